/*
 * Builds the settings panel in its constructor: sound, view and controls side by side, and on
 * computers also the key groups. Controls are made first and kept in read-only properties, then
 * arranged in sections, and last put in a hidden window together with this component. The press
 * and change handlers are this class's own methods, and the key groups open through ShowBindings.
 * Touch devices get a shorter layout, but every property is filled there too, so code that uses
 * one need not ask which device it runs on.
 */
using static Nimbora.Game.Layouts;
using static Nimbora.Game.SettingsLayouts;

namespace Nimbora.Game;

public sealed partial class Settings
{
    /// <summary>The skill bar's keys that the panel rebinds.</summary>
    private const int SkillRows = 6;

    public Settings()
    {
        var touch = Theme.IsTouch;
        // An out variable carries the image out of the helper, since a property cannot be passed
        // as an out argument.
        var muteButton = OptionButton("Sound", SettingsIcons.Unmuted, out var mute).Doing(OnMuteButtonPress);
        muteImage = mute;
        var moveButton = OptionButton("Tap Movement", SettingsIcons.Tap, out var move, out var moveText)
            .Doing(OnMovementButtonPress);
        (MoveModeImage, MoveModeText) = (move, moveText);
        var bubbles = OptionButton("Chat bubbles", SettingsIcons.ShowBubbles, out var bubble).Doing(OnShowBubblePress);
        var special = OptionButton("Special bubbles", SettingsIcons.ShowSpecialBubbles, out var specialImage)
            .Doing(OnShowSpecialBubblePress);
        (showBubbleImage, showSpecialBubbleImage) = (bubble, specialImage);
        (musicSlider, sfxSlider) = (VolumeSlider(), VolumeSlider());
        (cameraSizeSlider, igScaleUiSlider, panelScaleUiSlider) = (CameraSlider(), ScaleSlider(), ScaleSlider());
        // The handlers ignore the value passed to them. They are attached while the panel is
        // built, so a later change of a slider by code may reach them as well as one by the
        // player.
        cameraSizeSlider.Changed.AddPermanent(_ => camSizeChange());
        igScaleUiSlider.Changed.AddPermanent(_ => igScaleChange());
        panelScaleUiSlider.Changed.AddPermanent(_ => panelScaleChange());
        warningPanelScale = ScaleWarning().Hidden().SceneObject;

        fullScreen = Layouts.Toggle("Full screen");
        resolutionText = Label("", Theme.Figure).Centred().Sized(touch ? 0 : 112);
        (lower, rise) = (SmallButton("icons/arrow_left"), SmallButton("icons/arrow_right"));
        // Slots 1 to 6 become the ids Alpha1 to Alpha6. The spread runs KeyRow at once, which also
        // adds each row to skillRows, so this must come before skillBarPanel is built from that
        // list.
        skills = [.. Enumerable.Range(1, SkillRows).Select(slot => KeyRow(Key.Alpha0 + slot, out _))];
        // Tab and Escape lie outside the digit keys, so KeyRow does not add these rows to
        // skillRows; they come back through the out argument.
        selectNearestBind = KeyRow(Key.Tab, out var nearestRow);
        cancelBind = KeyRow(Key.Escape, out var cancelRow);
        // The positive direction comes first: up for the vertical axis and right for the
        // horizontal one.
        movementVertical = AxisRows(NamedControls.Vertical, "Up", "Down", out var upRow, out var downRow);
        movementHorizontal = AxisRows(NamedControls.Horizontal, "Right", "Left", out var rightRow, out var leftRow);
        skillBarPanel = BindingPanel("Skill bar", [.. skillRows]);
        movementPanel = BindingPanel("Movement", upRow, downRow, leftRow, rightRow);
        otherBindingsPanel = BindingPanel("Other keys", nearestRow, cancelRow);

        // The movement choice is offered on touch devices only, and full screen and resolution on
        // computers only.
        IScenePart[] controls = touch
            ? [moveButton, bubbles, special]
            :
            [
                bubbles,
                special,
                fullScreen,
                Row(Theme.TightGap, lower, resolutionText, rise).Named("Resolution"),
            ];
        top = Section("Sound", muteButton, SliderBlock("Music", musicSlider, percent: true), SliderBlock("Effects", sfxSlider, percent: true));
        mid = Section("View",
            SliderBlock("Camera", cameraSizeSlider),
            SliderBlock("Interface scale", igScaleUiSlider),
            SliderBlock("Window scale", panelScaleUiSlider),
            warningPanelScale);
        bottom = Section("Controls", controls);
        foreach (var part in (ReadOnlySpan<SceneObject>)[top, mid, bottom])
            part.Sized(touch ? 208 : 232);

        // On a computer the keys come last, and the chosen group of them opens beside its button.
        IScenePart[] parts = touch ? [top, mid, bottom] :
        [
            top, mid, bottom,
            Section("Keys",
                Button("Skill bar").Doing(OnShowSkillBindingPress),
                Button("Movement").Doing(OnShowMovementBindingPress),
                Button("Other keys").Doing(OnShowOtherBindingPress)).Sized(150),
            skillBarPanel, movementPanel, otherBindingsPanel,
        ];
        // The contents have a fading group of their own inside the window's, so they can fade
        // apart from the frame.
        var contents = Row(Theme.WideGap, parts)
            .With(Fading = new CanvasGroup());
        contents.Get<LayoutGroup>().Alignment = Anchor.TopLeft;
        // AutoResolutionParameters gets the label between the two arrows and writes the current
        // size on it, such as 1920x1080.
        MovableWindow("Settings", Anchor.Centre, contents).Hidden()
            .With(this, Group = new CanvasGroup(), new AutoResolutionParameters { text = resolutionText });
    }

    /// <summary>The whole window, as it fades in and out.</summary>
    public CanvasGroup Group { get; }

    /// <summary>The window's contents, which fade in after its frame.</summary>
    public CanvasGroup Fading { get; }

    public Image muteImage { get; }

    public Slider musicSlider { get; }

    public Slider sfxSlider { get; }

    /// <summary>
    /// Set on every device, though its button is placed in the window on touch devices only.
    /// </summary>
    public Image MoveModeImage { get; }

    public Label MoveModeText { get; }

    public Image showBubbleImage { get; }

    public Image showSpecialBubbleImage { get; }

    public Slider cameraSizeSlider { get; }

    public Slider igScaleUiSlider { get; }

    public Slider panelScaleUiSlider { get; }

    /// <summary>
    /// Starts hidden, below the scale sliders in the view section.
    /// </summary>
    public SceneObject warningPanelScale { get; }

    /// <summary>The heads-up canvas; unless one is given, the one this device uses.</summary>
    public Canvas igCanvas { get => field ?? ControlMod.singleton!.igCanvas; init; }

    /// <summary>The windows' canvas; unless one is given, the one this device uses.</summary>
    public Canvas panelCanvas { get => field ?? ControlMod.singleton!.panelCanvas; init; }

    /// <summary>
    /// Made on every device, but placed in the window on computers only.
    /// </summary>
    public Toggle fullScreen { get; }

    public Button rise { get; }

    public Button lower { get; }

    public string unmuted { get; init; } = SettingsIcons.Unmuted;

    public string muted { get; init; } = SettingsIcons.Muted;

    public string joystick { get; init; } = SettingsIcons.Joystick;

    public string tap { get; init; } = SettingsIcons.Tap;

    public string ShowBubbles { get; init; } = SettingsIcons.ShowBubbles;

    public string ShowSpecialBubbles { get; init; } = SettingsIcons.ShowSpecialBubbles;

    public string HideBubbles { get; init; } = SettingsIcons.HideBubbles;

    /// <summary>
    /// The three key groups start hidden, and ShowBindings closes the other two when it opens one.
    /// On touch devices they are made but not placed in the window.
    /// </summary>
    public SceneObject movementPanel { get; }

    public SceneObject skillBarPanel { get; }

    public SceneObject otherBindingsPanel { get; }

    /// <summary>
    /// In slot order. A row's id names the action and stays the same when another key is bound to
    /// it; only the text on its button changes.
    /// </summary>
    public UIBindingButton[] skills { get; }

    public UIBindingButton selectNearestBind { get; }

    public UIBindingButton cancelBind { get; }

    /// <summary>
    /// One axis spread over two rows of the movement group, up and down, each with a main and an
    /// alternative button.
    /// </summary>
    public UIBindingAxis movementVertical { get; }

    public UIBindingAxis movementHorizontal { get; }

    /// <summary>The three parts of the panel, which unfold one after the other.</summary>
    public SceneObject top { get; }

    public SceneObject mid { get; }

    public SceneObject bottom { get; }

    private readonly Label resolutionText;
    /// <summary>
    /// Filled by KeyRow as a side effect while skills is made, and read once, for the skill bar's
    /// group.
    /// </summary>
    private readonly List<SceneObject> skillRows = [];

    private static SceneObject BindingPanel(string title, params ReadOnlySpan<IScenePart> rows) =>
        Section(title, rows).Sized(Theme.IsTouch ? 0 : 236).Hidden();

    /// <summary>
    /// Makes a row whose button text stays empty until LoadRow writes the bound key.
    /// </summary>
    private UIBindingButton KeyRow(Key id, out SceneObject row)
    {
        // Read once, while the panel is built. Without a mapping, or without a name in it, the id
        // itself is the caption, so Tab's row reads Tab.
        var caption = KeyMapping.instance?.keys.GetValueOrDefault(id).displayName ?? id.ToString();
        var button = KeyButton(out var text);
        row = Row(Theme.Gap, Label(caption).Growing(), button);
        // Only digit ids belong to the skill bar; a row for a digit that is meant for another
        // group would turn up there too.
        if (id is >= Key.Alpha0 and <= Key.Alpha9)
            skillRows.Add(row);
        return new UIBindingButton(button, text, id);
    }

    /// <summary>
    /// Makes two rows but a single binding, since both directions share the axis's id. The binding
    /// takes the four buttons first and then their four texts in the same order; a mismatch would
    /// show a new key on the wrong button.
    /// </summary>
    private static UIBindingAxis AxisRows(
        string axis, string positiveName, string negativeName, out SceneObject positiveRow, out SceneObject negativeRow)
    {
        var (positive, positiveAlt) = (KeyButton(out var positiveText), KeyButton(out var positiveAltText));
        var (negative, negativeAlt) = (KeyButton(out var negativeText), KeyButton(out var negativeAltText));
        positiveRow = Row(Theme.Gap, Label(positiveName).Growing(), positive, positiveAlt);
        negativeRow = Row(Theme.Gap, Label(negativeName).Growing(), negative, negativeAlt);
        return new UIBindingAxis(positive, positiveAlt, negative, negativeAlt, positiveText, positiveAltText,
            negativeText, negativeAltText, axis);
    }
}
