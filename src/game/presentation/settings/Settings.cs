/*
 * Carries the stored settings into the panel's sliders and flags, and from there to the mixer, the
 * canvases, the camera and ControlMod. Load runs that whole path once and then sets loaded; later
 * activations only read the stored values again and refresh the icons and the mixer. Button
 * handlers change one value and store it, while FrameUpdate applies and stores the two sound
 * levels every frame. ControlMod.singleton and CameraMMO2D.main may both be null, in which case
 * their part is skipped and the rest goes on.
 */
namespace Nimbora.Game;

/// <summary>
/// The main menu's settings panel, on one screen. It writes the same stored settings as the paged screen, by the same
/// rules, and applies each change at once.
/// </summary>
public sealed partial class Settings : Component
{
    private bool _mute;

    public bool loaded { get; private set; }

    public bool IsMuted => _mute;

    /// <summary>Loads and applies everything once, and writes it back to disk.</summary>
    public void Load()
    {
        if (loaded)
            return;

        var controls = ControlMod.singleton;
        var device = controls?.device ?? Theme.Device;
        var touch = DeviceTypeChecker.UsesMobileUI(device);
        var camera = CameraMMO2D.main;
        if (!touch)
            ConnectScreen();
        if (controls != null)
        {
            // The base factors have to be read before igScaleChange and panelScaleChange run
            // below, since those pass them on to CanvasScale.Apply. Without a touch interface the
            // panel's factor is not set here, and ControlMod keeps the one it has.
            controls.igCanvasFactor = CanvasScale.BaseOf(igCanvas);
            if (touch)
                controls.PanelCanvasFactor = CanvasScale.BaseOf(panelCanvas);
        }

        (cameraSizeSlider.Min, cameraSizeSlider.Max) = StoredSettings.CameraRange(camera);
        // The camera slider has its range by now, and ReadCameraSize holds the stored size within
        // that same range.
        if (Preferences.GetBool(StoredSettings.HasSavedData))
            LoadSaved(controls, touch, camera);
        else
            LoadFirst(controls, device, camera);

        ShowImages();
        StoredSettings.ApplyMixer(_mute, musicSlider.Value, sfxSlider.Value);
        igScaleChange();
        panelScaleChange();
        camSizeChange();
        // Writing everything back stores the first run's choices, or the values as they were
        // corrected on reading, and sets HasSavedData, so the next start goes through LoadSaved.
        SaveAll(_mute, musicSlider.Value, sfxSlider.Value, cameraSizeSlider.Value, igScaleUiSlider.Value,
            panelScaleUiSlider.Value, controls?.useTapMovement ?? false);
        loaded = true;
    }

    public void Toggle() => SceneObject.Active = !SceneObject.Active;

    /// <summary>
    /// Mute moves only the main volume, to -80 dB or back to 0 dB. The music and effects levels
    /// stay as they are, so unmuting has nothing to restore.
    /// </summary>
    public void OnMuteButtonPress()
    {
        _mute = !_mute;
        Preferences.SetBool(StoredSettings.Mute, _mute);
        ShowImages();
        StoredSettings.ApplyMute(_mute);
    }

    /// <summary>
    /// The assignment in the lambda also yields the new value, which Flip then stores under the
    /// key.
    /// </summary>
    public void OnMovementButtonPress() => Flip(StoredSettings.UseTap, controls =>
        controls.useTapMovement = !controls.useTapMovement);

    public void OnShowBubblePress() => Flip(StoredSettings.ShowBubbles, controls =>
        controls.showBubbles = !controls.showBubbles);

    public void OnShowSpecialBubblePress() => Flip(StoredSettings.ShowSpecialBubbles, controls =>
        controls.showSpecialBubbles = !controls.showSpecialBubbles);

    /// <summary>
    /// The slider's value is applied together with the base factor that Load read, not with a
    /// factor that was already scaled. Without a ControlMod the scale is still stored.
    /// </summary>
    public void igScaleChange()
    {
        if (ControlMod.singleton is { } controls)
            CanvasScale.Apply(igCanvas, controls.igCanvasFactor, igScaleUiSlider.Value);
        Preferences.SetFloat(StoredSettings.InGameScale, igScaleUiSlider.Value);
    }

    public void panelScaleChange()
    {
        if (ControlMod.singleton is { } controls)
            CanvasScale.Apply(panelCanvas, controls.PanelCanvasFactor, panelScaleUiSlider.Value);
        Preferences.SetFloat(StoredSettings.PanelScale, panelScaleUiSlider.Value);
    }

    /// <summary>
    /// With no main camera the assignment is skipped, and the size is only stored.
    /// </summary>
    public void camSizeChange()
    {
        CameraMMO2D.main?.size = cameraSizeSlider.Value;
        Preferences.SetFloat(StoredSettings.CameraSize, cameraSizeSlider.Value);
    }

    /// <summary>
    /// Sets HasSavedData along with the values, which is what makes Load choose LoadSaved over
    /// LoadFirst. The two bubble options are not among them: Flip stores those, and LoadSaved takes
    /// a missing one as true.
    /// </summary>
    public static void SaveAll(
        bool isMute, float bgmVolume, float sfxVolume, float cameraSize, float igScale, float panelScale, bool useTap)
    {
        Preferences.SetBool(StoredSettings.HasSavedData, true);
        Preferences.SetBool(StoredSettings.Mute, isMute);
        Preferences.SetFloat(StoredSettings.MusicLevel, bgmVolume);
        Preferences.SetFloat(StoredSettings.EffectsLevel, sfxVolume);
        Preferences.SetFloat(StoredSettings.CameraSize, cameraSize);
        Preferences.SetFloat(StoredSettings.InGameScale, igScale);
        Preferences.SetFloat(StoredSettings.PanelScale, panelScale);
        Preferences.SetBool(StoredSettings.UseTap, useTap);
        Preferences.Save();
    }

    /// <summary>
    /// A level of 1 gives 0 dB, 0.1 gives -20 dB, and 0 is raised to 0.0001 and gives -80 dB.
    /// </summary>
    public static float Pa2Db(float pa) => StoredSettings.Pa2Db(pa);

    /// <summary>
    /// The inverse, 10 to the power of db / 20: -20 dB gives 0.1, and the result stays between
    /// 0.0001 and 10.
    /// </summary>
    public static float Db2Pa(float db) => StoredSettings.Db2Pa(db);

    /// <summary>The levels are kept as the slider moves, and the warning follows any scale but exactly 1.</summary>
    protected override void FrameUpdate()
    {
        warningPanelScale.Active = panelScaleUiSlider.Value != 1;
        StoredSettings.ApplyLevel(AudioMixer.MusicVolume, musicSlider.Value);
        StoredSettings.ApplyLevel(AudioMixer.EffectsVolume, sfxSlider.Value);
        Preferences.SetFloat(StoredSettings.MusicLevel, musicSlider.Value);
        Preferences.SetFloat(StoredSettings.EffectsLevel, sfxSlider.Value);
        CaptureKey();
    }

    /// <summary>
    /// The paged screen writes the same settings, so the panel reads them again as it opens: else its sliders, which
    /// it stores every frame, would undo what was set there.
    /// </summary>
    protected override void OnActivated()
    {
        // Before the first Load there is nothing to refresh, as Load reads the stored values
        // itself.
        if (!loaded)
            return;

        var controls = ControlMod.singleton;
        // LoadSaved needs no check of HasSavedData here, because loaded is set only after SaveAll
        // has run.
        LoadSaved(controls, DeviceTypeChecker.UsesMobileUI(controls?.device ?? Theme.Device), CameraMMO2D.main);
        ShowImages();
        StoredSettings.ApplyMixer(_mute, musicSlider.Value, sfxSlider.Value);
    }

    /// <summary>A capture that was waiting gives up, and its row shows its key again.</summary>
    protected override void OnDeactivated()
    {
        // The label is rewritten from KeyMapping, which has the binding in force. This comes
        // before the state is cleared, since activeID tells which key to look up.
        if (waitingforKey && activeID is { } id)
            activeText?.Text = KeyMapping.GetSpecialKeyCode(id).ToString();
        else if (waitingforAxis && activeAxisID is { } axis)
            activeText?.Text = KeyMapping.GetAxisKeyCode(axis, positive, alt).ToString();
        (waitingforKey, waitingforAxis, activeID) = (false, false, null);
    }

    /// <summary>Full screen, and the screen's sizes: a step up or down goes to full screen first.</summary>
    private void ConnectScreen()
    {
        // The toggle takes the current mode before its listener is attached, so that showing the
        // state does not set the screen mode through it.
        fullScreen.IsOn = Stage.Screen.IsFullScreen;
        fullScreen.Changed.SetListener(on =>
        {
            Stage.Screen.SetMode(Stage.Screen.Resolution, on);
            if (on)
                AutoResolutionParameters.ChangeValue(0);
        });
        rise.Clicked.SetListener(() => StepResolution(1));
        lower.Clicked.SetListener(() => StepResolution(-1));
    }

    private void StepResolution(int step)
    {
        fullScreen.IsOn = true;
        AutoResolutionParameters.ChangeValue(step);
    }

    /// <summary>
    /// Fills the sliders and flags only; applying them to the mixer, canvases and camera is left to
    /// the caller. Scales are held between 0.5 and 1.5, so a stored 2 loads as 1.5. Tap movement is
    /// read only for a touch interface, with a big screen defaulting to tap; elsewhere ControlMod
    /// keeps its value.
    /// </summary>
    private void LoadSaved(ControlMod? controls, bool touch, CameraMMO2D? camera)
    {
        _mute = StoredSettings.ReadBool(StoredSettings.Mute, false);
        if (controls != null)
        {
            controls.showBubbles = StoredSettings.ReadBool(StoredSettings.ShowBubbles, true);
            controls.showSpecialBubbles = StoredSettings.ReadBool(StoredSettings.ShowSpecialBubbles, true);
            if (touch)
            {
                controls.useTapMovement =
                    StoredSettings.ReadBool(StoredSettings.UseTap, DeviceTypeChecker.HasBigScreen(controls.device));
            }
        }

        musicSlider.Value = StoredSettings.ReadLevel(StoredSettings.MusicLevel);
        sfxSlider.Value = StoredSettings.ReadLevel(StoredSettings.EffectsLevel);
        cameraSizeSlider.Value = StoredSettings.ReadCameraSize(camera);
        igScaleUiSlider.Value = StoredSettings.ReadScale(StoredSettings.InGameScale);
        panelScaleUiSlider.Value = StoredSettings.ReadScale(StoredSettings.PanelScale);
    }

    private void LoadFirst(ControlMod? controls, DeviceType device, CameraMMO2D? camera)
    {
        _mute = false;
        (musicSlider.Value, sfxSlider.Value) = (1, 1);
        if (controls != null)
        {
            (controls.showBubbles, controls.showSpecialBubbles) = (true, true);
            controls.useTapMovement = DeviceTypeChecker.HasBigScreen(device);
        }

        // Only a tablet gets its own scales, 0.6 and 0.8. On other devices both sliders keep the
        // value they already hold, which Load then applies and saves.
        if (device == DeviceType.Tablet)
        {
            (igScaleUiSlider.Value, panelScaleUiSlider.Value) =
                (StoredSettings.TabletInGameScale, StoredSettings.TabletPanelScale);
        }

        cameraSizeSlider.Value = StoredSettings.FirstCameraSize(camera, device);
    }

    /// <summary>
    /// Without a ControlMod nothing is flipped or stored. The delegate must change the option and
    /// return its new state, and the icons are redrawn last because they read that state from
    /// ControlMod.
    /// </summary>
    private void Flip(string key, Func<ControlMod, bool> flip)
    {
        if (ControlMod.singleton is not { } controls)
            return;

        Preferences.SetBool(key, flip(controls));
        ShowImages();
    }

    /// <summary>
    /// The mute icon comes first since it needs no ControlMod. With the PC interface the method
    /// ends before the movement icon and caption.
    /// </summary>
    private void ShowImages()
    {
        ToggleLook.Show(muteImage, _mute, muted, unmuted);
        if (ControlMod.singleton is not { } controls)
            return;

        ToggleLook.Show(showBubbleImage, controls.showBubbles, ShowBubbles, HideBubbles);
        ToggleLook.Show(showSpecialBubbleImage, controls.showSpecialBubbles, ShowSpecialBubbles, HideBubbles);
        if (DeviceTypeChecker.UsesPcUI(controls.device))
            return;

        ToggleLook.Show(MoveModeImage, controls.useTapMovement, tap, joystick);
        MoveModeText.Text = ToggleLook.MovementCaption(controls.useTapMovement);
    }
}
