using Microsoft.Xna.Framework.Audio;

namespace Nimbora.Desktop;

/// <summary>One of the sound output's sources, from its start until it is stopped.</summary>
internal class Voice(SoundEffectInstance instance) : IVoice
{
    public virtual bool IsPlaying => !instance.IsDisposed && instance.State == SoundState.Playing;

    public VoiceMix Mix
    {
        get => new(instance.Volume, instance.Pan);
        set
        {
            if (value != Mix)
                (instance.Volume, instance.Pan) = value;
        }
    }

    public void Start(VoiceMix mix)
    {
        Mix = mix;
        instance.Play();
    }

    public virtual void Stop() => instance.Dispose();
}
