namespace Nimbora.Game;

/// <summary>
/// The player's settings in the preferences, by the keys that both settings screens share. What is read back is
/// checked: a value of another type, or not a number, gives the default, and one out of its range is held in it.
/// </summary>
public static class StoredSettings
{
    public const string HasSavedData = "hasSavedData";
    public const string Mute = "mute";
    public const string MusicLevel = "BgmVlm";
    public const string EffectsLevel = "SfxVlm";
    public const string CameraSize = "cameraSize";
    public const string InGameScale = "igScale";
    public const string PanelScale = "panelScale";
    public const string UseTap = "useTap";
    public const string ShowBubbles = "showBubbles";
    public const string ShowSpecialBubbles = "showSpecialBubbles";
    public const string UseExtraHealthBar = "useExtraHealthBar";

    public const float DefaultCameraSize = 6;

    /// <summary>The range of both sound sliders.</summary>
    public static readonly (float Min, float Max) Levels = (0, 1);

    /// <summary>The range of both interface scale sliders.</summary>
    public static readonly (float Min, float Max) Scales = (0.5f, 1.5f);

    /// <summary>On a tablet the first run starts smaller, so that the windows fit beside the world.</summary>
    public const float TabletInGameScale = 0.6f;

    public const float TabletPanelScale = 0.8f;

    public static bool ReadBool(string key, bool fallback) => Preferences.GetBool(key, fallback);

    public static float ReadLevel(string key) => ReadFloat(key, 1, Levels);

    public static float ReadScale(string key) => ReadFloat(key, 1, Scales);

    /// <summary>The camera's own range decides, since a stored size outside it would only be clamped each frame.</summary>
    public static float ReadCameraSize(CameraMMO2D? camera) =>
        ReadFloat(CameraSize, DefaultCameraSize, CameraRange(camera));

    public static (float Min, float Max) CameraRange(CameraMMO2D? camera) =>
        camera is { sizeMin: var min, sizeMax: var max } && min <= max ? (min, max) : (5, 7);

    /// <summary>The size that a first run starts with: all there is on a big screen, less on a phone.</summary>
    public static float FirstCameraSize(CameraMMO2D? camera, DeviceType device) =>
        camera == null ? DefaultCameraSize
        : DeviceTypeChecker.HasBigScreen(device) ? camera.sizeMax
        : camera.size;

    /// <summary>20 log10 of the level, which is held between 0.0001 (silence) and 10 (+20 dB).</summary>
    public static float Pa2Db(float pa) => 20 * MathF.Log10(float.IsNaN(pa) ? 1 : Math.Clamp(pa, 0.0001f, 10));

    public static float Db2Pa(float db) => float.Exp10(Math.Clamp(float.IsNaN(db) ? 0 : db, -80, 20) / 20);

    /// <summary>Gives the stage's mixer its three volumes.</summary>
    public static void ApplyMixer(bool mute, float music, float effects)
    {
        ApplyMute(mute);
        Mixer[AudioMixer.MusicVolume] = Pa2Db(music);
        Mixer[AudioMixer.EffectsVolume] = Pa2Db(effects);
    }

    public static void ApplyMute(bool mute) => Mixer[AudioMixer.MainVolume] = mute ? Pa2Db(0) : Pa2Db(1);

    public static void ApplyLevel(string volume, float level) => Mixer[volume] = Pa2Db(level);

    private static AudioMixer Mixer => Stage.Current.Service<AudioMixer>();

    private static float ReadFloat(string key, float fallback, (float Min, float Max) range)
    {
        var value = Preferences.GetFloat(key, fallback);
        return float.IsFinite(value) ? Math.Clamp(value, range.Min, range.Max) : Math.Clamp(fallback, range.Min, range.Max);
    }
}
