/*
 * Binds the mute button and two level sliders so that a change reaches both the mixer and the
 * stored settings. Load fills the controls from the stored values and then applies all three
 * volumes. Mute acts on the main volume alone, so the two levels survive it.
 */
namespace Nimbora.Game;

/// <summary>Mute, and the levels of music and effects. Its stored values are read whether or not there were any.</summary>
public sealed class SoundPage : SettingsPage
{
    private bool _mute;

    public required Button muteButton { get; init; }

    public required Image muteImage { get; init; }

    public required Slider bgmSlider { get; init; }

    public required Slider sfxSlider { get; init; }

    public bool IsMuted => _mute;

    public override void SetEvents()
    {
        muteButton.Clicked.SetListener(FlipMute);
        bgmSlider.Changed.SetListener(level => Store(AudioMixer.MusicVolume, StoredSettings.MusicLevel, level));
        sfxSlider.Changed.SetListener(level => Store(AudioMixer.EffectsVolume, StoredSettings.EffectsLevel, level));
    }

    /// <summary>
    /// The argument is not needed, because each read has its own fallback: unmuted, and level 1
    /// where the number is missing or not finite.
    /// </summary>
    public override void Load(bool hasSavedData)
    {
        _mute = StoredSettings.ReadBool(StoredSettings.Mute, false);
        bgmSlider.Value = StoredSettings.ReadLevel(StoredSettings.MusicLevel);
        sfxSlider.Value = StoredSettings.ReadLevel(StoredSettings.EffectsLevel);
        ShowMute();
        StoredSettings.ApplyMixer(_mute, bgmSlider.Value, sfxSlider.Value);
    }

    /// <summary>
    /// The mixer gets the level in decibels, while the plain level from 0 to 1 is stored.
    /// </summary>
    private static void Store(string volume, string key, float level)
    {
        StoredSettings.ApplyLevel(volume, level);
        Preferences.SetFloat(key, level);
    }

    private void FlipMute()
    {
        _mute = !_mute;
        ShowMute();
        StoredSettings.ApplyMute(_mute);
        Preferences.SetBool(StoredSettings.Mute, _mute);
    }

    private void ShowMute() => ToggleLook.Show(muteImage, _mute, SettingsIcons.Muted, SettingsIcons.Unmuted);
}
