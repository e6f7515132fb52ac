namespace Nimbora.Game;

public enum PopupType
{
    Popup = 0,
    LevelPopup = 1,
    ZonePopup = 2,
}

/// <summary>A notice that goes away by itself. The interface has one of each <see cref="PopupType"/>.</summary>
public sealed partial class UISmoothPopup : Component
{
    private const float SecondsShown = 2;

    public static UISmoothPopup? Singleton => Registered(PopupType.Popup).OrNone();

    public static UISmoothPopup? SingleLevel => Registered(PopupType.LevelPopup).OrNone();

    public static UISmoothPopup? SingleZone => Registered(PopupType.ZonePopup).OrNone();

    public SceneObject panel { get; }

    public Label messageText { get; }

    /// <summary>Whether an animation on the panel hides it, rather than a timer: so the level and zone banners.</summary>
    public bool isAnimated { get; }

    public PopupType type { get; }

    /// <summary>A notice that comes while another shows joins it as a further line, and goes with it.</summary>
    public void Show(string message)
    {
        var text = LocalizationSystem.LoadLine(message);
        var joins = panel.Active && !isAnimated;
        if (joins && text == messageText.Text)
            return;

        messageText.Text = joins ? messageText.Text + "\n" + text : text;
        panel.Active = true;
        if (!isAnimated)
            After(SecondsShown, Hide);
    }

    protected override void OnFirstFrame() => Registered(type) = this;

    private static ref UISmoothPopup? Registered(PopupType type)
    {
        var notices = PerStage<UISmoothPopup, UISmoothPopup?[]>.Value ??= new UISmoothPopup?[3];
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)type, (uint)notices.Length, nameof(type));
        return ref notices[(int)type];
    }

    private void Hide() => panel.Active = false;
}
