using System.Globalization;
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

    private const float FigureWidth = 52;

    /// <summary>A slider with its caption beside it, and its value after it.</summary>
    /// <param name="percent">Whether the value reads as a percentage, as a sound level does.</param>
    public static SceneObject SliderRow(string caption, Slider slider, bool percent = false) =>
        Row(Theme.Gap, Label(caption).Sized(CaptionWidth), slider.Growing(), Figure(slider, percent).Sized(FigureWidth))
            .Named(caption);

    /// <summary>A slider with its caption and value above it, for narrow columns.</summary>
    /// <inheritdoc cref="SliderRow"/>
    public static SceneObject SliderBlock(string caption, Slider slider, bool percent = false) =>
        Column(0, Row(Theme.Gap, Label(caption, Theme.Small).Growing(), Figure(slider, percent)), slider).Named(caption);

    public static Slider VolumeSlider() => Slider(StoredSettings.Levels.Min, StoredSettings.Levels.Max, 1);

    public static Slider ScaleSlider() => Slider(StoredSettings.Scales.Min, StoredSettings.Scales.Max, 1);

    public static Slider CameraSlider() => Slider(5, 7, StoredSettings.DefaultCameraSize);

    public static Label ScaleWarning() =>
        Paragraph("Settings: scale warning", Theme.Small with { Color = Theme.Bad }, maxWidth: 260);

    /// <summary>The slider's value as it moves: a level in percent, a size or a scale to one decimal.</summary>
    private static Label Figure(Slider slider, bool percent)
    {
        var figure = Label("", Theme.Small with { Color = Theme.Parchment });
        figure.Alignment = TextAlignment.Right;
        void Show(float value) => figure.Text = percent
            ? $"{MathF.Round(value * 100).ToString(CultureInfo.InvariantCulture)}%"
            : value.ToString("0.0#", CultureInfo.InvariantCulture);
        slider.Changed.AddPermanent(Show);
        Show(slider.Value);
        return figure;
    }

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
