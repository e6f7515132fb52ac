namespace Nimbora.Game;

/// <summary>Lets a slot's button make a sound where there is no <see cref="SoundManager"/> to call.</summary>
public sealed class SlotButton : Component
{
    public void PlayButton(AudioClip clip) => FxSourceController.ChangeAndPlay(clip);
}
