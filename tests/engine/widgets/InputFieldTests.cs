/*
 * Drives the text field with simulated keys, typed text, the mouse and the clipboard, then reads
 * the outcome from the field or from what the canvas paints. Tests get their field from Field,
 * which places an empty one at a given height, or from Focused, which also fills it and gives it
 * the focus. The expected numbers rest on the set-up in Field: without padding and at font size 20
 * a character is 10 wide, so x divided by 10 is a position in the text.
 */
namespace Nimbora.Engine.Tests;

public sealed class InputFieldTests : CanvasStage
{
    /// <summary>
    /// The caret starts at 13, behind the last letter. In the first row it goes to 11, and
    /// Backspace takes the 'r' before it and leaves it at 10. In the sixth, two shifted steps
    /// select 11..13, and a plain Left then goes to the start of that selection, not on to 10. In
    /// the last, Right Alt beside Control keeps A from selecting the text, so Delete at the end and
    /// Backspace at the start find nothing to remove.
    /// </summary>
    [Theory]
    [InlineData("Left Left Backspace", "one two thee", 10)]
    [InlineData("Home Delete Right", "ne two three", 1)]
    [InlineData("LeftControl+Backspace", "one two ", 8)]
    [InlineData("Home LeftControl+Right LeftControl+Delete", "one three", 4)]
    [InlineData("LeftControl+Left LeftShift+Home Backspace", "three", 0)]
    [InlineData("LeftShift+Left LeftShift+Left Left", "one two three", 11)]
    [InlineData("LeftControl+LeftShift+Left LeftControl+X Home LeftControl+V", "threeone two ", 5)]
    [InlineData("LeftControl+A LeftControl+C Right LeftControl+V", "one two threeone two three", 26)]
    [InlineData("LeftControl+RightAlt+A Delete Home Backspace", "one two three", 0)]
    public void Keys_edit_the_text(string keys, string text, int caret)
    {
        var field = Focused("one two three");

        // Spaces part the chords, pressed one after another, and a plus joins the keys of one
        // chord. A name that is not a Key makes Enum.Parse throw.
        foreach (var chord in keys.Split(' '))
            this.Press([.. chord.Split('+').Select(Enum.Parse<Key>)]);

        Assert.Equal((text, caret), (field.Text, field.Caret));
    }

    [Fact]
    public void A_held_key_repeats_and_takes_whole_characters()
    {
        // Six UTF-16 units but four characters: the emoji is a surrogate pair, and the last is an
        // e with a combining accent. Three Backspaces therefore take five units.
        var field = Focused("ab😀e\u0301");

        this.Hold(Key.Backspace, Key.Backspace, Key.Backspace);

        Assert.Equal("a", field.Text);
    }

    /// <summary>
    /// Line turns the inner break into one space and drops the NUL and the closing break. The limit
    /// of 5 counts UTF-16 units: with the emoji 'abcd' would come to 6, so the emoji is left out
    /// whole, not halved. Digits keeps 0 to 9 but not the Arabic digit, and the limit then cuts
    /// 1234567 to 12345.
    /// </summary>
    [Theory]
    [InlineData(FieldContent.Line, "a\r\nb\0c\n", "a bc")]
    [InlineData(FieldContent.Line, "abcd😀", "abcd")]
    [InlineData(FieldContent.Lines, "a\r\nb", "a\nb")]
    [InlineData(FieldContent.Digits, "-1,2x٣34567", "12345")]
    public void What_is_pasted_keeps_to_the_content_and_the_limit(FieldContent content, string pasted, string text)
    {
        var field = Focused("", content);
        field.CharacterLimit = 5;
        Screen.Clipboard = pasted;

        this.Press(Key.LeftControl, Key.V);

        Assert.Equal(text, field.Text);
    }

    [Fact]
    public void A_password_is_neither_shown_nor_copied()
    {
        var field = Focused("a b", FieldContent.Password);

        // Cutting must leave the text in place as well as the clipboard alone, which is why X is
        // pressed after C. The space is masked like the letters, hence three bullets.
        this.Press(Key.LeftControl, Key.A, Key.C, Key.X);

        Assert.Equal(("a b", "", "•••"), (field.Text, Screen.Clipboard, Fonts.Read(Paint())));
    }

    [Fact]
    public void The_placeholder_gives_way_to_text_which_shows_as_typed()
    {
        Focused("").Placeholder.Text = "Name";
        Assert.Equal("Name", Fonts.Read(Paint()));

        this.Type("<b>");
        Assert.Equal("<b>", Fonts.Read(Paint()));
    }

    [Fact]
    public void The_mouse_places_the_caret_and_selects()
    {
        var field = Field(0);
        field.Text = "one two";

        // 21 is nearest to the border at 20, which is position 2. The drag goes backwards, from
        // position 6 to 1, and the range still comes out ascending, although the pointer ends far
        // outside the field.
        this.Click(new(21, 15));
        Assert.Equal(2..2, field.Selection);

        this.Drag(new(61, 15), new(9, 200));
        Assert.Equal(1..6, field.Selection);

        this.Click(new(52, 15));
        this.Click(new(52, 15));
        this.Type("2");
        Assert.Equal("one 2", field.Text);
    }

    [Fact]
    public void A_burst_of_input_reaches_the_fields_it_was_meant_for()
    {
        var (first, skipped, last) = (Field(0), Field(40), Field(80));
        (skipped.Interactable, last.Text) = (false, "replaced");
        this.Input.FeedMouseMove(new(5, 5));
        // Keys and text are queued before any input runs, so each text has to reach the field that
        // the key before it focused. Tab passes over the field that is not interactable, and
        // typing replaces the old text of the last one.
        foreach (var (key, text) in new[] { (Key.Mouse0, "Ann"), (Key.Tab, "secret") })
        {
            this.Input.FeedKeyDown(key);
            this.Input.FeedKeyUp(key);
            this.Input.FeedText(text);
        }

        this.RunInput();
        Assert.Equal(("Ann", "secret"), (first.Text, last.Text));

        this.Press(Key.LeftShift, Key.Tab);
        Assert.True(first.HasFocus);
    }

    [Fact]
    public void Only_enter_submits_and_only_once_however_long_it_is_held()
    {
        var field = Focused("");
        List<string> events = [];
        field.Changed.Add(text => events.Add($"changed {text}"));
        field.EditEnded.Add(text => events.Add($"ended {text}"));
        field.Submitted.Add(text => events.Add($"submitted {text}"));

        this.Type("hi");
        this.Hold(Key.Return);
        // With the focus back, the second Return and the click outside add one 'ended hi' between
        // them and no second submit.
        field.Focus();
        this.Hold(Key.Return);
        this.Click(new(600, 600));
        this.Type("lost");

        Assert.Equal(["changed hi", "ended hi", "submitted hi", "ended hi"], events);
    }

    [Fact]
    public void Setting_the_same_text_keeps_the_selection()
    {
        var field = Focused("abc");
        this.Press(Key.LeftShift, Key.Left);

        field.Text = "abc";

        Assert.Equal(2..3, field.Selection);
    }

    [Theory]
    [InlineData(FieldContent.Line, TextAlignment.Left, 1)]
    [InlineData(FieldContent.Line, TextAlignment.Centre, 0.785f)]
    [InlineData(FieldContent.Line, TextAlignment.Right, 1.5f)]
    [InlineData(FieldContent.Lines, TextAlignment.TopLeft, 1.5f)]
    public void Long_text_scrolls_to_keep_the_caret_in_view(FieldContent content, TextAlignment alignment, float scale)
    {
        Canvas.ScaleFactor = scale;
        var field = Focused(string.Concat(Enumerable.Repeat("word ", 12)) + "end", content);
        field.Label.Alignment = alignment;

        foreach (var key in new[] { Key.End, Key.Home, Key.End, Key.Backspace, Key.Backspace })
        {
            this.Press(Key.LeftControl, key);
            var caret = Paint().Single(quad => quad.Texture == null);
            Assert.True(caret.Clip!.Value.Contains(caret.Area.Min) && caret.Clip.Value.Contains(caret.Area.Max));

            // Further frames without input must not move the caret, so the scrolling has to be
            // finished by the first painting after the key.
            RunFrames();
            Assert.Equal(caret, Paint().Single(quad => quad.Texture == null));
        }
    }

    [Fact]
    public void Several_lines_take_enter_and_the_arrows()
    {
        var field = Focused("one", FieldContent.Lines);

        this.Press(Key.Return);
        this.Type("b");
        // Up from behind the 'b' keeps column 1, so the hyphen lands behind the 'o'. End then goes
        // to the end of that line, not of the text.
        this.Press(Key.Up);
        this.Type("-");
        this.Press(Key.End);
        this.Type("!");

        Assert.Equal("o-ne!\nb", field.Text);
    }

    private InputField Field(float y, FieldContent content = FieldContent.Line)
    {
        var field = new InputField { Content = content, Padding = default, Label = { FontSize = 20 } };
        Put(new Rect(0, y, 100, 30), field);
        return field;
    }

    private InputField Focused(string text, FieldContent content = FieldContent.Line)
    {
        var field = Field(0, content);
        field.Text = text;
        field.Focus();
        return field;
    }
}
