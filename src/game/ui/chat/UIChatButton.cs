using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

/// <summary>The button of a phone's or tablet's heads-up display that opens the chat window, with a marker of new
/// lines.</summary>
public sealed class UIChatButton : PlayerPanel
{
    public UIChatButton()
    {
        alert = Icon("icons/dot").At(Anchor.TopRight).Hidden().SceneObject;
        button = RoundButton("icons/chat").Holding(alert).Sized(Theme.SlotSize, Theme.SlotSize);
        Host(this, panel = button.SceneObject.At(Anchor.Left, new Insets(Theme.Gap, 0, 0, 0)).Hidden());
    }

    public Button button { get; }

    public SceneObject alert { get; }

    /// <summary>The window that the button opens, whose new lines light the marker.</summary>
    public required UIChat chat
    {
        get;
        init => (field, value.alert) = (value, alert);
    }

    protected override void Refresh(Player player) => button.Clicked.SetListener(chat.Toggle);
}
