/*
 * Runs short sprite scripts through PixelsFile and checks the pictures, the complaints and the
 * atlas that come of them. The constructor writes a palette into a temporary folder; Write lays a
 * script beside it, and Read parses that script into a new Sheet over the palette. Every script
 * goes to the same test.pixels, so a later Write replaces the earlier script.
 */
namespace Nimbora.Art.Tests;

public sealed class PixelsFileTests : IDisposable
{
    private const string Legend = "legend abc=grey xy=red\n";

    private readonly TempFolder folder = new();

    /// <summary>
    /// Grey has three shades and red two, so the swap case shows ramps of unequal length meeting at
    /// their ends: y, the last red, becomes c, the last grey.
    /// </summary>
    public PixelsFileTests() => folder.Write("sprites/palette.txt", "grey 101010 202020 303030\nred 400000 500000");

    /// <summary>Lines are parted by semicolons, and the rows of the expected picture by spaces.</summary>
    [Theory]
    [InlineData("| ab; | c.; mirror x", "abba c..c")]
    [InlineData("| ab; | c.; mirror y odd", "ab c. ab")]
    [InlineData("| ab; | c.; flip x; transpose", "b. ac")]
    [InlineData("| ab; outline red0", ".xx. xabx .xx.")]
    [InlineData("| abcx; shift grey 1", "bccx")]
    [InlineData("| acxy; swap grey=red red=grey", "xyac")]
    [InlineData("| ab; drop red0 1 1", "ab. .xx")]
    [InlineData("| abc; rectangle none 1 0 1 9; pad 1 0 -1 1", ".a. ...")]
    [InlineData("| a.; sprite two; from one; stamp one 1 0; sprite three; from one", "a.")]
    [InlineData("| a; finish flip x; sprite left right; | ab bc", "cb")]
    public void Steps_shape_the_last_sprite(string source, string expected)
    {
        // The last sprite is the one compared: "three", copied from "one", shows that stamping
        // onto "two" left "one" unchanged.
        var drawn = Read("sprite one;" + source).Finished[^1].Picture;
        var wanted = Read("sprite one; | " + expected.Replace(" ", "; | ")).Finished[0].Picture;

        Assert.Equal(Pixels(wanted), Pixels(drawn));

        static object[] Pixels(Picture picture) => [.. picture.Points.Select(at => (at, picture[at.X, at.Y]))];
    }

    [Theory]
    [InlineData("sprite one; | ab; | a", "(4): this row of 'one' is 1 wide, not 2")]
    [InlineData("sprite one; | aq", "(3): 'q' is not in the legend")]
    [InlineData("sprite one; | a; outline grey7", "(4): there is no colour 'grey7'")]
    [InlineData("sprite one; | a; sprite one", "(4): there is a sprite 'one' already")]
    [InlineData("sprite one; from two", "(3): no sprite 'two' comes before this")]
    [InlineData("sprite one two; | a", "(3): 2 sprites are being drawn, but this line serves 1")]
    public void A_mistake_is_told_with_its_file_and_line(string source, string complaint) =>
        Assert.EndsWith("test.pixels" + complaint, Assert.Throws<SourceException>(() => Read(source)).Message);

    [Fact]
    public void The_engine_loads_the_atlas_that_a_folder_becomes()
    {
        // The 2 by 1 picture gains 2 columns and 3 rows from the pad, hence 4 by 4. "_bit" can be
        // copied from, yet gets no place in the atlas.
        Write("sprite _bit; | ab; sprite frame; from _bit; pad 0 0 2 3; border 1 2 0 1; pivot 0.5 0; sprite dot; | a");
        Assert.Single(Atlases.In(folder.Path)).Make(folder["sprites/things"]);

        var atlas = new Resources(folder.Path).LoadAtlas("things");

        Assert.Equal(["frame", "dot"], atlas.Sprites.Select(sprite => sprite.Name));
        Assert.Equal((new(4, 4), new(1, 2, 0, 1), new(0.5f, 0)),
            (atlas["frame"].PixelSize, atlas["frame"].Border, atlas["frame"].Pivot));
    }

    public void Dispose() => folder.Dispose();

    private string Write(string source) =>
        folder.Write("sprites/things/test.pixels", Legend + source.Replace(';', '\n'));

    private Sheet Read(string source)
    {
        var sheet = new Sheet(new Palette(folder["sprites/palette.txt"]));
        PixelsFile.Read(Write(source), sheet);
        return sheet;
    }
}
