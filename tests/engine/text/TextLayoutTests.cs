/*
 * Checks rich text parsing, line breaking, overflow, measuring, carets and drawing against fonts
 * of fixed widths, so that expected positions can be worked out by hand. Layout builds a text in a
 * box at the origin, and Paint draws it on a surface and returns the quads. Y grows upwards: the
 * first line has the highest Y.
 */
using CsCheck;

namespace Nimbora.Engine.Tests;

/// <summary>At this size every character is 10 pixels wide, a bold one 12, and a line 24 high.</summary>
public sealed class TextLayoutTests
{
    private static readonly TextStyle Plain = new(new Font(Typeface.Body, 20));
    private static readonly TextStyle Wrapping = Plain with { Wraps = true };

    private readonly HeadlessFonts fonts = new();

    /// <summary>
    /// Stray closing tags and unclosed opening ones vanish too, while an unknown tag or a malformed
    /// colour is shown as typed. A Windows line end becomes a single line feed.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><i>b</i><color=#fe2>c</color><color=red>d</color>", "abcd")]
    [InlineData("</b></color>a<b><i>b", "ab")]
    [InlineData("1<2 <u>x</u> <color=#12>y<", "1<2 <u>x</u> <color=#12>y<")]
    [InlineData("a\r\nb\ud83d\ude00", "a\nb\ud83d\ude00")]
    public void Known_tags_vanish_and_everything_else_shows(string text, string shown) =>
        Assert.Equal(shown, RichText.Strip(text));

    [Fact]
    public void Escaped_text_shows_as_typed()
    {
        const string typed = "<color=red><b>hi</b> <lt> <<b>";
        // The outer bold pair is real and must vanish; the tags inside the escaped text must not.
        Assert.Equal(typed, RichText.Strip($"<b>{RichText.Escape(typed)}</b>"));
    }

    [Fact]
    public void Tags_nest_and_fade_with_the_text()
    {
        var layout = Layout("<color=#f00>a<color=#00ff0080><b>b</b></color><i>c</i></color>d", Plain, 200, 24);

        var quads = Paint(layout, Color.White with { A = 0.5f });

        // The inner colour has alpha 128 / 255, halved by the paint colour to 64 / 255. Closing it
        // brings back red, and closing the outer one brings back white.
        Assert.Equal(
            [new(1, 0, 0, 0.5f), new(0, 1, 0, 64 / 255f), new(1, 0, 0, 0.5f), new Color(1, 1, 1, 0.5f)],
            quads.Select(quad => quad.Tint));
        Assert.Equal([10, 12, 13, 10], quads.Select(quad => quad.Area.Width));
    }

    /// <summary>
    /// Seven characters fill 70 pixels exactly, so the first row holds "one two" and its space
    /// leaves no quad. A row is kept even in a box 5 high. In the last case eight characters at
    /// full size would need 80 pixels, so the text is both shrunk and cut.
    /// </summary>
    [Theory]
    [InlineData("one two three", 70, 100, TextOverflow.Spill, "onetwo|three")]
    [InlineData("well-known", 70, 100, TextOverflow.Spill, "well-|known")]
    [InlineData("a abcdefg", 40, 100, TextOverflow.Spill, "a|abcd|efg")]
    [InlineData("abc", 0, 100, TextOverflow.Spill, "a|b|c")]
    [InlineData("one two three four", 70, 24, TextOverflow.Ellipsis, "onetw…")]
    [InlineData("one\ntwo\nthree", 70, 50, TextOverflow.Ellipsis, "one|two…")]
    [InlineData("one two", 70, 5, TextOverflow.Ellipsis, "onetwo")]
    [InlineData("one two.", 70, 24, TextOverflow.Shrink, "onetwo.")]
    [InlineData("one two three four", 60, 24, TextOverflow.Shrink, "onetwo…")]
    public void Text_keeps_to_its_box(string text, int width, int height, TextOverflow overflow, string rows)
    {
        var quads = Paint(Layout(text, Wrapping with { Overflow = overflow }, width, height), Color.White);

        Assert.Equal(rows, string.Join('|', quads.GroupBy(quad => quad.Area.Min.Y).Select(fonts.Read)));
        // The floor of 10 allows for the box of width 0, where each row still gets one character.
        Assert.All(quads, quad => Assert.InRange(quad.Area.Max.X, 0, Math.Max(width, 10)));
    }

    /// <summary>
    /// The free space is 80.7 by 76.7 pixels. Half of it gives 40.35 and 38.35, rounded to 40 and
    /// 38; the whole gives 81 and 77.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.TopLeft, 0, 77)]
    [InlineData(TextAlignment.Centre, 40, 38)]
    [InlineData(TextAlignment.BottomRight, 81, 0)]
    public void Aligned_text_lands_on_whole_pixels(TextAlignment alignment, int x, int y) =>
        Assert.Equal(new Rect(x, y, 20, 24), Layout("ab", Plain with { Alignment = alignment }, 100.7f, 100.7f).Bounds);

    [Fact]
    public void Measuring_ignores_the_box_and_leaves_the_layout_alone()
    {
        var layout = Layout("one two\n", Wrapping with { Overflow = TextOverflow.Ellipsis }, 50, 24);
        var shown = layout.Size;

        // The line feed at the end counts as a second, empty line: 2 times 24 is 48.
        Assert.Equal(new(70, 48), layout.Measure());
        // A width short by a hundredth of a pixel does not break the line, but 60 does and gives
        // three lines.
        Assert.Equal(new(70, 48), layout.Measure(69.99f));
        Assert.Equal(new(30, 72), layout.Measure(60));
        Assert.Equal(shown, layout.Size);
        Assert.Equal(1, layout.LineCount);
    }

    [Fact]
    public void Carets_follow_the_lines()
    {
        var layout = Layout("one two\n", Wrapping, 50, 72);

        Assert.Equal(new Rect(30, 48, 0, 24), layout.CaretAt(3));
        Assert.Equal(new Rect(0, 24, 0, 24), layout.CaretAt(4));
        Assert.Equal(new Rect(0, 0, 0, 24), layout.CaretAt(8));
        Assert.Equal(new Rect(0, 24, 10, 24), layout.RangeOnLine(1, 1, 5));
        // x 14 is nearer to the edge at 10 and x 16 to the one at 20. Far right on the first line
        // gives 3, before the space, because 4 already belongs to the next line. Points outside
        // the box go to the nearest line.
        Vector2[] points = [new(-9, 500), new(14, 60), new(16, 60), new(500, 60), new(500, 30), new(500, -500)];
        Assert.Equal([0, 1, 2, 3, 7, 8], points.Select(layout.IndexAt));
    }

    [Fact]
    public void No_text_in_no_box_fails_or_loses_a_letter()
    {
        // The pieces combine into broken tags, lone surrogates and runs of blanks, and the side
        // may be negative.
        string[] kinds = ["a", "-", " ", "\n", "\t", "<", "<b>", "</i>", "<color=", "\ud83d", "😀"];
        var pieces = Gen.Int[0, kinds.Length - 1].Select(kind => kinds[kind]);
        Gen.Select(pieces.Array[0, 20], Gen.Int[-5, 60], Gen.Enum<TextOverflow>()).Sample((parts, side, overflow) =>
        {
            var layout = Layout(string.Concat(parts), Wrapping with { Overflow = overflow }, side, side);
            for (var index = 0; index <= layout.Text.Length; index++)
                Assert.InRange(layout.IndexAt(layout.CaretAt(index).Centre), 0, layout.Text.Length);

            var shown = fonts.Read(Paint(layout, Color.White));
            // Other overflow modes may drop letters, so completeness is checked for Spill; blanks
            // are split away because they paint nothing.
            if (overflow == TextOverflow.Spill)
                Assert.Equal(string.Concat(RichText.Strip(layout.Text).Split(' ', '\n', '\t')), shown);
        }, iter: 1000);
    }

    [Fact]
    public void Unchanged_text_is_measured_and_drawn_without_allocating()
    {
        var layout = Layout("<b>one</b> two", Wrapping, 50, 72);
        var surface = new HeadlessSurface(100, 100);
        // The first pass may allocate while it fills caches and lists; the second is the one
        // measured.
        Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frame()
        {
            surface.Clear(Color.Black);
            layout.Measure();
            layout.Draw(surface, Color.White, new TextEffect(Color.Black, Color.Black));
        }
    }

    private static IReadOnlyList<PaintedQuad> Paint(TextLayout layout, Color color)
    {
        var surface = new HeadlessSurface(200, 200);
        layout.Draw(surface, color);
        return surface.Quads;
    }

    private TextLayout Layout(string text, TextStyle style, float width, float height) =>
        new(fonts) { Text = text, Style = style, Box = new Rect(0, 0, width, height) };
}
