/*
 * Builds a clothing atlas from a tiny set of pieces, poses and wardrobe lines, and checks the
 * size, region and pivot of its frames. The constructor writes the palette, pieces and poses; each
 * test adds its own wardrobe.txt before Wardrobe.In reads the folder, and Make must write the
 * atlas before Resources can load it.
 */
namespace Nimbora.Art.Tests;

public sealed class WardrobeTests : IDisposable
{
    private readonly TempFolder folder = new();

    public WardrobeTests()
    {
        folder.Write("sprites/palette.txt", "slate 000000\ngrey 101010 202020");
        folder.Write("characters/pieces.pixels", """
            legend ab=grey
            sprite limbs.arm face.head chiton.torso mail.torso
            | b b bbbb bbbb
            """);
        // The three reach lines become frames 0 to 2: the stance unchanged, the body raised by 1,
        // and the arm moved after the torso in the order.
        folder.Write("characters/poses.txt", """
            view side
            stance body=0,0 chest=0,4 shoulder=2,3 hand=2,3 hip=0,0 foot=0,0 fall=0,0 order=leg,arm,torso
            reach
            reach body=0,1
            reach order=leg,torso,arm shoulder=1,3 hand=1,3
            """);
    }

    [Fact]
    public void A_piece_follows_the_body_and_leaves_a_gap_for_a_nearer_arm()
    {
        folder.Write("characters/wardrobe.txt", "whole mail mail");
        Assert.Single(Wardrobe.In(folder.Path)).Make(folder["sprites/mail"]);
        var atlas = new Resources(folder.Path).LoadAtlas("mail");

        // Outlined on every side but where the arm is; and beside the nearer arm, a pixel short.
        Assert.Equal(new Vector2(5, 3), atlas["reach_right_0"].PixelSize);
        Assert.Equal(new Vector2(4, 3), atlas["reach_right_2"].PixelSize);
        // Raising the body changes no pixel, so both frames share one region and only the pivot's
        // height differs, -2 against -3.
        Assert.Equal(atlas["reach_right_0"].Region, atlas["reach_right_1"].Region);
        Assert.Equal((3, -2), Feet(atlas["reach_right_0"]));
        Assert.Equal((3, -3), Feet(atlas["reach_right_1"]));
        // Facing left mirrors the pivot within the 5 pixel width: 5 - 3 = 2.
        Assert.Equal((2, -2), Feet(atlas["reach_left_0"]));

        static (float, float) Feet(Sprite frame) =>
            (MathF.Round(frame.Pivot.X * frame.PixelSize.X), MathF.Round(frame.Pivot.Y * frame.PixelSize.Y));
    }

    [Theory]
    [InlineData("whole mail male", "(1): no sprite's name begins with 'male.'")]
    [InlineData("hat mail mail", "(1): there is no kind 'hat'")]
    [InlineData("whole mail mail | swap grey=pink", "(1): there is no ramp 'pink'")]
    public void A_mistake_is_told_with_its_line(string line, string complaint)
    {
        folder.Write("characters/wardrobe.txt", line);

        Assert.EndsWith(complaint, Assert.Throws<SourceException>(() => Wardrobe.In(folder.Path)).Message);
    }

    public void Dispose() => folder.Dispose();
}
