using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

/// <summary>One line of the chat window. A line with someone to answer leans over under the pointer, and a click on
/// it starts the answer.</summary>
public sealed class UIChatEntry : Component, IHoverable, IClickable
{
    /// <summary>The line of a channel that has none of its own.</summary>
    public static readonly Prototype Plain = Line("Chat line", Theme.Body.Color);

    /// <summary>Whispers stand out from what everybody reads, and the game's own notices from both.</summary>
    public static readonly Prototype Whisper = Line("Whisper", Theme.Whisper), Notice = Line("Notice", Theme.Gold);

    /// <summary>A party's lines, in the colour that its members' names have over their heads.</summary>
    public static readonly Prototype PartyLine = Line("Party line", Theme.PartyChat);

    /// <summary>A guild's lines in the colour of the guild's name over its members.</summary>
    public static readonly Prototype GuildLine = Line("Guild line", Theme.GuildChat);

    private bool styled;

    public required Label text { get; init; }

    public bool canBeSelected { get; init; } = true;

    public ChatMessage message { get; private set; }

    /// <summary>The look of a line under the pointer.</summary>
    public bool mouseOverStyle { get; init; } = true;

    /// <summary>The look that the line had before the pointer came.</summary>
    public bool defaultStyle { get; private set; }

    /// <summary>A line in some colour, which wraps at the window's width.</summary>
    public static Prototype Line(string name, Color color) => new(name, () =>
    {
        var label = Paragraph("", Theme.Body with { Color = color }, maxWidth: float.PositiveInfinity);
        return label.SceneObject.With(new UIChatEntry { text = label });
    });

    public void Show(ChatMessage line)
    {
        message = line;
        text.Text = line.Construct();
    }

    public void OnPointerEnter(Pointer pointer)
    {
        if (!canBeSelected || !message.CanBeRepliedTo || styled)
            return;

        (defaultStyle, text.Italic, styled) = (text.Italic, mouseOverStyle, true);
    }

    public void OnPointerExit(Pointer pointer)
    {
        if (canBeSelected && styled)
            (text.Italic, styled) = (defaultStyle, false);
    }

    public void OnClick(Pointer pointer)
    {
        if (canBeSelected)
            SceneObject.FindInParents<UIChat>()?.OnEntryClicked(this);
    }
}
