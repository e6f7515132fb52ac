/*
 * Checks the quads that images and labels produce: whole pixels under odd canvas scales, sharp
 * text, partial fills and combined tints. Paint draws the canvas and returns its quads in order,
 * whose screen areas are compared with their texels. Sprites share one 12 by 12 frame with borders
 * of 4, so sizes can be worked out by hand.
 */
namespace Nimbora.Engine.Tests;

public class GraphicTests : CanvasStage
{
    private static readonly Sprite Frame = new("frame", new HeadlessSurface(12, 12), new(0, 0, 12, 12))
    {
        Border = new(4),
    };

    /// <summary>
    /// The pixel scale of 2 times the canvas scale is rounded to a whole factor: 1.57 becomes 2, so
    /// a border of 4 covers 8 pixels. The font size is rounded by itself, 15.7 to 16.
    /// </summary>
    [Theory]
    [InlineData(0.785f, 8, 16)]
    [InlineData(1, 8, 20)]
    [InlineData(1.5f, 12, 30)]
    public void Frames_keep_whole_pixels_and_text_is_set_at_its_size_on_screen(float scale, float corner, int fontSize)
    {
        Canvas.ScaleFactor = scale;
        var label = new Label { Text = "A", FontSize = 20 };
        Put(new Rect(13, 7, 101, 55), new Image { Sprite = Frame, Mode = ImageMode.Sliced, PixelScale = 2 }, label);
        var quads = Paint();

        // Quads 0 to 8 are the nine cells of the frame, these four its corners; quad 9 is the
        // letter.
        Assert.All([quads[0], quads[2], quads[6], quads[8]], quad => Assert.Equal(new(corner), quad.Area.Size));
        Assert.Equal(quads[9].Texels.Size, quads[9].Area.Size);
        Assert.Equal(fontSize, label.OnScreen!.Style.Font.Size);
    }

    [Theory]
    [InlineData(0.785f)]
    [InlineData(1.2f)]
    public void A_trim_stays_one_whole_tile_thick(float scale)
    {
        Canvas.ScaleFactor = scale;
        var trim = new Image { Sprite = Frame with { Border = default }, Mode = ImageMode.Tiled, PixelScale = 2 };
        Put(new Rect(0, 50, 100, 24), trim);

        // The rectangle would be about 19 or 29 pixels high, but the tile keeps its 12 texels at
        // factor 2, hence 24.
        Assert.All(Paint(), quad => Assert.Equal((12, 24), (MathF.Round(quad.Texels.Height), quad.Area.Height)));
    }

    [Fact]
    public void Text_stretches_while_its_scale_moves_and_is_sharp_once_it_rests()
    {
        Put(new Rect(0, 0, 100, 50), new Label { Text = "A", FontSize = 20 }).Transform.LocalScale = new Vector2(2);
        // The first paint stretches a letter of 10 texels over 20 pixels; the second finds the
        // scale unchanged and sets it anew at 20.
        var (moving, resting) = (Paint().Single(), Paint().Single());

        Assert.Equal((10, 20), (moving.Texels.Width, moving.Area.Width));
        Assert.Equal((20, 20), (resting.Texels.Width, resting.Area.Width));
    }

    [Theory]
    [InlineData(ImageFill.Horizontal, 0.25f, 0, 0, 3, 12)]
    [InlineData(ImageFill.Vertical, 0.5f, 0, 0, 12, 6)]
    [InlineData(ImageFill.Radial, 0.25f, 6, 6, 6, 6)]
    [InlineData(ImageFill.Radial, 0.75f, 0, 0, 12, 12)]
    [InlineData(ImageFill.RadialAnticlockwise, 0.125f, 0, 6, 6, 6)]
    public void A_fill_uncovers_its_share(ImageFill fill, float amount, float x, float y, float width, float height)
    {
        Put(new Rect(0, 0, 12, 12), new Image { Sprite = Frame, Fill = fill, FillAmount = amount });
        var quads = Paint();

        // Slanted pieces fill just part of their bounds: an eighth of the turn has bounds of 36
        // but an area of 18. So the area is taken from the corners.
        Assert.Equal(144 * amount, quads.Sum(painted => AreaOf(painted.Quad)), 0.01f);
        Assert.Equal(new(x, y), quads.Select(quad => quad.Area.Min).Aggregate(Vector2.Min));
        Assert.Equal(new(x + width, y + height), quads.Select(quad => quad.Area.Max).Aggregate(Vector2.Max));
        // Equal sizes mean that the picture is uncovered in place and not squeezed into its share.
        Assert.All(quads, quad => Assert.Equal(quad.Area.Size, quad.Texels.Size));

        static float AreaOf(Quad q) =>
            Math.Abs(Vector2.Cross(q.C.Position - q.A.Position, q.D.Position - q.B.Position)) / 2;
    }

    [Fact]
    public void Groups_and_a_tint_fading_in_real_time_multiply()
    {
        var image = new Image { Sprite = Frame, Mode = ImageMode.KeepAspect };
        Put(Put(default, new CanvasGroup { Alpha = 0.5f }), new Rect(0, 0, 100, 40), image);
        // With game time stopped, the fade can advance by real time alone.
        Stage.Clock.TimeScale = 0;
        image.FadeTint(Color.Clear, 1);
        RunFor(0.5);

        // Half of the fade leaves alpha 0.5, and the group halves it again.
        Assert.Equal(0.25f, Paint().Single().Tint.A, 0.001f);
        // A square picture in 100 by 40 becomes 40 by 40, with 30 left free on either side.
        Assert.Equal(new Rect(30, 0, 40, 40), Paint().Single().Area);
    }
}
