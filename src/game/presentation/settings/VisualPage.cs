/*
 * Sets the camera's size and the scale of two canvases from three sliders, and keeps the values in
 * Preferences. Load finds the camera, gives its slider a range, reads the stored values or picks
 * and stores those of a first run, and then applies all three. Later changes go through Store,
 * which applies a value before storing it.
 */
namespace Nimbora.Game;

/// <summary>The camera's size and the two interface scales, which take effect while the slider moves.</summary>
public sealed class VisualPage : SettingsPage
{
    /// <summary>A panel scale this close to 1 fits every window, and needs no warning.</summary>
    public const float WarningTolerance = 0.01f;

    /// <summary>
    /// Null until Load runs, or if there was no main camera then; ApplyCamera does nothing in that
    /// case.
    /// </summary>
    private CameraMMO2D? _cam;

    public required Slider camSize { get; init; }

    /// <summary>The scale of the heads-up display.</summary>
    public required Slider guiFactor { get; init; }

    /// <summary>The scale of the windows.</summary>
    public required Slider uiFactor { get; init; }

    public required SceneObject warningText { get; init; }

    public override void SetEvents()
    {
        camSize.Changed.SetListener(size => Store(StoredSettings.CameraSize, size, ApplyCamera));
        guiFactor.Changed.SetListener(scale => Store(StoredSettings.InGameScale, scale, ApplyInGameScale));
        uiFactor.Changed.SetListener(scale => Store(StoredSettings.PanelScale, scale, ApplyPanelScale));
    }

    public override void Load(bool hasSavedData)
    {
        _cam = CameraMMO2D.main;
        (camSize.Min, camSize.Max) = StoredSettings.CameraRange(_cam);
        var device = ControlMod.singleton?.device ?? Theme.Device;
        if (hasSavedData)
        {
            camSize.Value = StoredSettings.ReadCameraSize(_cam);
            guiFactor.Value = StoredSettings.ReadScale(StoredSettings.InGameScale);
            uiFactor.Value = StoredSettings.ReadScale(StoredSettings.PanelScale);
        }
        else
        {
            // Other devices keep the scales that the sliders already hold, and these are stored
            // below.
            if (device == DeviceType.Tablet)
                (guiFactor.Value, uiFactor.Value) = (StoredSettings.TabletInGameScale, StoredSettings.TabletPanelScale);
            camSize.Value = StoredSettings.FirstCameraSize(_cam, device);
            // Stored directly, so that a first run's values are kept whether or not SetEvents has
            // bound the sliders yet.
            Preferences.SetFloat(StoredSettings.CameraSize, camSize.Value);
            Preferences.SetFloat(StoredSettings.InGameScale, guiFactor.Value);
            Preferences.SetFloat(StoredSettings.PanelScale, uiFactor.Value);
        }

        ApplyCamera(camSize.Value);
        ApplyInGameScale(guiFactor.Value);
        ApplyPanelScale(uiFactor.Value);
    }

    private static void Store(string key, float value, Action<float> apply)
    {
        apply(value);
        Preferences.SetFloat(key, value);
    }

    private void ApplyCamera(float size) => _cam?.size = size;

    private static void ApplyInGameScale(float scale)
    {
        if (ControlMod.singleton is { } controls)
            CanvasScale.Apply(controls.igCanvas, controls.igCanvasFactor, scale);
    }

    private void ApplyPanelScale(float scale)
    {
        if (ControlMod.singleton is { } controls)
            CanvasScale.Apply(controls.panelCanvas, controls.PanelCanvasFactor, scale);
        // Updated even without a ControlMod: a scale of 1.005 shows no warning, while 0.95 or 1.05
        // does.
        warningText.Active = Math.Abs(scale - 1) > WarningTolerance;
    }
}
