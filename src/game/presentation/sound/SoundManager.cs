namespace Nimbora.Game;

/// <summary>A named sound of the interface.</summary>
public sealed record UiAction(string ID, AudioClip clip, Action<AudioClip>? methodDelegate = null);

/// <summary>The sounds of a screen's buttons and drop-down lists.</summary>
public sealed class SoundManager : Component
{
    public UiAction[] buttonActionArray { get; init; } = [];

    public UiAction[] dropDownActionArray { get; init; } = [];

    public void PlayButton(AudioClip clip) => FxSourceController.ChangeAndPlay(clip);

    /// <summary>Plays the first of the button sounds.</summary>
    public void PlayButtonAuto()
    {
        if (buttonActionArray is [var first, ..])
            PlayButton(first.clip);
    }
}
