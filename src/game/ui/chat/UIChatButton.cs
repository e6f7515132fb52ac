using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

/// <summary>The button of a phone's or tablet's heads-up display that opens the chat window, with a marker of new
/// lines.</summary>
public sealed class UIChatButton : PlayerPanel
{
    public const float Side = Theme.SlotSize;

    /// <summary>How far the button stays below the top edge, clear of the player's portrait and bars.</summary>
    private const float BelowPortrait = 104;

    public UIChatButton()
    {
        var marker = Icon("icons/dot");
        marker.Color = Theme.Bad;
        alert = marker.At(Anchor.TopRight).Hidden().SceneObject;
        button = RoundButton("icons/chat").Holding(alert).Sized(Side, Side);
        Host(this, panel = button.SceneObject.At(Anchor.TopLeft, new Insets(Theme.Gap, BelowPortrait, 0, 0)).Hidden());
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
