namespace Nimbora.Game;

/// <summary>Shows an option's state with one of two sprites.</summary>
public static class ToggleLook
{
    public static void Show(Image image, bool isOn, string onSprite, string offSprite) =>
        image.Sprite = Stage.Current.Resources.LoadSprite(isOn ? onSprite : offSprite);

    /// <summary>The movement option's caption, which names the mode in use.</summary>
    public static string MovementCaption(bool useTap) =>
        LocalizationSystem.LoadLine(useTap ? "Tap Movement" : "Joystick Movement");
}

/// <summary>The sprites of the settings' options, on and off.</summary>
public static class SettingsIcons
{
    public const string Gear = "icons/settings";
    public const string Unmuted = "icons/sound_on";
    public const string Muted = "icons/sound_off";
    public const string Tap = "icons/tap";
    public const string Joystick = "icons/joystick";
    public const string ShowBubbles = "icons/bubbles";
    public const string ShowSpecialBubbles = "icons/bubbles_special";
    public const string HideBubbles = "icons/bubbles_off";
    public const string ShowHealthBar = "icons/health_bar";
    public const string HideHealthBar = "icons/health_bar_off";
    public const string Visual = "icons/eye";
    public const string Gameplay = "icons/keys";
}
