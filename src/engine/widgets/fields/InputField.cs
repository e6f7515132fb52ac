namespace Nimbora.Engine;

/// <summary>
/// A box to type in. It brings its own labels, caret and clipping; a layout gives it a size and a background.
/// </summary>
public sealed partial class InputField : Control
{
    private const char MaskCharacter = '•';

    private readonly TextEditor editor = new();
    private readonly Widget viewport = new() { Anchor = Anchor.Fill, Margin = new(4), ClipsChildren = true };

    /// <summary>Raised whenever <see cref="Text"/> changes, by the player's doing or the program's.</summary>
    public WidgetEvent<string> Changed { get; } = new();

    /// <summary>The field lost the keyboard, for whatever reason.</summary>
    public WidgetEvent<string> EditEnded { get; } = new();

    /// <summary>The player pressed Enter. Comes after <see cref="EditEnded"/>.</summary>
    public WidgetEvent<string> Submitted { get; } = new();

    /// <summary>Shows the text: set its font, colour and alignment. The caret takes its colour.</summary>
    public Label Label { get; } = new() { IsRich = false };

    /// <summary>Shows while the field is empty.</summary>
    public Label Placeholder { get; } = new() { Color = new(1, 1, 1, 0.4f), Overflow = TextOverflow.Ellipsis };

    public Color SelectionColor { get; set; } = new(0.4f, 0.6f, 1, 0.4f);

    /// <summary>The room between the field's edge and its text.</summary>
    public Insets Padding { get => viewport.Margin; set => viewport.Margin = value; }

    /// <summary>Setting another text puts the caret at its end; setting the same one disturbs nothing.</summary>
    public string Text
    {
        get => editor.Text;
        set
        {
            var before = editor.Text;
            if (value == before)
                return;

            editor.Reset(value);
            FinishEdit(before);
        }
    }

    public FieldContent Content
    {
        get => editor.Content;
        init
        {
            editor.Content = value;
            Label.Wraps = Placeholder.Wraps = value == FieldContent.Lines;
            if (Label.Wraps)
                Label.Alignment = Placeholder.Alignment = TextAlignment.TopLeft;
            ShowText();
        }
    }

    /// <summary>How long the player may make the text, in UTF-16 units.</summary>
    public int CharacterLimit { get => editor.Limit; set => editor.Limit = value; }

    /// <summary>The index before which the caret stands. Setting it drops the selection.</summary>
    public int Caret { get => editor.Caret; set => editor.MoveTo(value); }

    public Range Selection => editor.SelectionStart..editor.SelectionEnd;

    public override bool TakesFocus => true;

    public void MoveCaretToEnd() => Caret = Text.Length;

    public void SelectAll() => editor.Select(0, Text.Length);

    protected internal override void OnFocusGained() => RestartBlink();

    protected internal override void OnFocusLost()
    {
        MoveCaretToEnd();
        EditEnded.Raise(Text);
    }

    protected override void OnAttached()
    {
        var window = SceneObject.AddChild(new SceneObject("Viewport", viewport));
        window.AddChild(new SceneObject("Placeholder", new Widget { Anchor = Anchor.Fill }, Placeholder));
        window.AddChild(new SceneObject("Text", new Widget { Anchor = Anchor.Fill }, new Marks(this), Label));
    }

    private void FinishEdit(string before)
    {
        if (Text == before)
            return;

        ShowText();
        Changed.Raise(Text);
    }

    /// <summary>A password has a dot for each UTF-16 unit, so that the label's indices are those of the text.</summary>
    private void ShowText()
    {
        Label.Text = Content == FieldContent.Password ? new string(MaskCharacter, Text.Length) : Text;
        Placeholder.Enabled = Text.Length == 0;
    }
}
