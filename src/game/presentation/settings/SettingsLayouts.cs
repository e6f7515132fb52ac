using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

/// <summary>The parts that both settings screens are built of.</summary>
public static class SettingsLayouts
{
    private const float CaptionWidth = 130;

    /// <summary>An option that the player turns on and off: its icon shows which, and its caption says what it is.</summary>
    public static Button OptionButton(string caption, string sprite, out Image icon, out Label text)
    {
        (icon, text) = (Icon(sprite), Label(caption));
        return RowButton(icon, text.Growing()).Named(caption);
    }

    public static Button OptionButton(string caption, string sprite, out Image icon) =>
        OptionButton(caption, sprite, out icon, out _);

    /// <summary>A slider with its caption beside it.</summary>
    public static SceneObject SliderRow(string caption, Slider slider) =>
        Row(Theme.Gap, Label(caption).Sized(CaptionWidth), slider.Growing()).Named(caption);

    /// <summary>A slider with its caption above it, for narrow columns.</summary>
    public static SceneObject SliderBlock(string caption, Slider slider) =>
        Column(0, Label(caption, Theme.Small), slider).Named(caption);

    public static Slider VolumeSlider() => Slider(StoredSettings.Levels.Min, StoredSettings.Levels.Max, 1);

    public static Slider ScaleSlider() => Slider(StoredSettings.Scales.Min, StoredSettings.Scales.Max, 1);

    public static Slider CameraSlider() => Slider(5, 7, StoredSettings.DefaultCameraSize);

    public static Label ScaleWarning() =>
        Paragraph("Settings: scale warning", Theme.Small with { Color = Theme.Bad }, maxWidth: 260);

    /// <summary>A button that shows a key, wide enough for the longest key names.</summary>
    public static Button KeyButton(out Label text)
    {
        var button = Button("").AtLeast(Theme.IsTouch ? 96 : 88);
        text = button.SceneObject.FindInChildren<Label>()!;

        // The title face's old-style 1 would read as an I.
        (text.IsRich, text.Face) = (false, Typeface.Body);
        return button;
    }

    public static SceneObject Section(string title, params ReadOnlySpan<IScenePart> content) =>
        Column(Theme.Gap, [Label(title, Theme.Heading), .. content]).Named(title);

    /// <summary>A tab with an icon over its caption, chosen when it cannot be pressed.</summary>
    public static Button IconTab(string caption, string sprite)
    {
        var tab = TabButton(caption);
        var icon = Icon(sprite);
        tab.SceneObject.AddChild(icon.SceneObject);
        icon.SceneObject.SiblingIndex = 0;
        tab.SceneObject.Get<StackLayout>().Gap = Theme.Gap;
        return tab;
    }
}
