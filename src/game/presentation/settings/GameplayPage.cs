/*
 * Carries four on-off choices between the stored settings, ControlMod and the page's icons. Load
 * reads the stored values into ControlMod, and ShowAll draws the icons from there. SetEvents wires
 * the buttons to Flip, which changes ControlMod, stores the new value and draws again. Without a
 * ControlMod, Load and Flip do nothing.
 */
namespace Nimbora.Game;

/// <summary>How the player moves and what shows over the world; on computers also the keys, which can be rebound.</summary>
public sealed partial class GameplayPage : SettingsPage
{
    public required Button movementType { get; init; }

    public required Image movementImage { get; init; }

    public required Label movementTypeText { get; init; }

    public required Button showChatBubbles { get; init; }

    public required Image bubblesImage { get; init; }

    public required Button allowSpecialBubbles { get; init; }

    public required Image specialBubblesImage { get; init; }

    public required Button extraHealthBar { get; init; }

    public required Image healthBarImage { get; init; }

    public string joystick { get; init; } = SettingsIcons.Joystick;

    public string tap { get; init; } = SettingsIcons.Tap;

    public string showBubbles { get; init; } = SettingsIcons.ShowBubbles;

    public string showSpecialBubbles { get; init; } = SettingsIcons.ShowSpecialBubbles;

    /// <summary>Stands for both kinds of bubble when they are hidden.</summary>
    public string hideBubbles { get; init; } = SettingsIcons.HideBubbles;

    public string showHealthBar { get; init; } = SettingsIcons.ShowHealthBar;

    public string hideHealthBar { get; init; } = SettingsIcons.HideHealthBar;

    private static bool IsComputer => DeviceTypeChecker.UsesPcUI(Device);

    /// <summary>
    /// Falls back on the theme's device while there is no ControlMod, so the kind of device can be
    /// asked for before one exists.
    /// </summary>
    private static DeviceType Device => ControlMod.singleton?.device ?? Theme.Device;

    /// <summary>
    /// The movement button gets its listener only off computers, matching ShowAll, which hides it
    /// on them.
    /// </summary>
    public override void SetEvents()
    {
        if (!IsComputer)
            movementType.Clicked.SetListener(() => Flip(StoredSettings.UseTap, c => c.useTapMovement = !c.useTapMovement));
        showChatBubbles.Clicked.SetListener(() => Flip(StoredSettings.ShowBubbles, c => c.showBubbles = !c.showBubbles));
        allowSpecialBubbles.Clicked.SetListener(() =>
            Flip(StoredSettings.ShowSpecialBubbles, c => c.showSpecialBubbles = !c.showSpecialBubbles));
        extraHealthBar.Clicked.SetListener(() =>
            Flip(StoredSettings.UseExtraHealthBar, c => c.useExtraHealthBar = !c.useExtraHealthBar));
    }

    public override void Load(bool hasSavedData)
    {
        if (ControlMod.singleton is not { } controls)
            return;

        // Each key brings its own default, so a first run takes the same path as later ones: tap
        // movement follows the screen's size, both kinds of bubble show, and the extra health bar
        // is off.
        controls.useTapMovement = StoredSettings.ReadBool(StoredSettings.UseTap, DeviceTypeChecker.HasBigScreen(Device));
        controls.showBubbles = StoredSettings.ReadBool(StoredSettings.ShowBubbles, true);
        controls.showSpecialBubbles = StoredSettings.ReadBool(StoredSettings.ShowSpecialBubbles, true);
        controls.useExtraHealthBar = StoredSettings.ReadBool(StoredSettings.UseExtraHealthBar, false);
        ShowAll(controls);
        if (IsComputer)
            LoadBindings();
    }

    /// <summary>
    /// The function passed in must both change the live value and return the new one, for that
    /// result is what gets stored. With showBubbles true, a click sets it to false, stores false,
    /// and ShowAll then draws hideBubbles.
    /// </summary>
    private void Flip(string key, Func<ControlMod, bool> flip)
    {
        if (ControlMod.singleton is not { } controls)
            return;

        Preferences.SetBool(key, flip(controls));
        ShowAll(controls);
    }

    /// <summary>
    /// Reads ControlMod and not the store, so it must run after the values there have changed.
    /// </summary>
    private void ShowAll(ControlMod controls)
    {
        movementType.SceneObject.Active = !IsComputer;
        ToggleLook.Show(movementImage, controls.useTapMovement, tap, joystick);
        movementTypeText.Text = ToggleLook.MovementCaption(controls.useTapMovement);
        ToggleLook.Show(bubblesImage, controls.showBubbles, showBubbles, hideBubbles);
        ToggleLook.Show(specialBubblesImage, controls.showSpecialBubbles, showSpecialBubbles, hideBubbles);
        ToggleLook.Show(healthBarImage, controls.useExtraHealthBar, showHealthBar, hideHealthBar);
    }
}
