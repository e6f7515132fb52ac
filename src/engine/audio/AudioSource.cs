namespace Nimbora.Engine;

/// <summary>Plays clips while it runs; it falls silent when disabled, deactivated or destroyed.</summary>
public sealed class AudioSource : Component
{
    /// <summary>The share of <see cref="Range"/> within which a sound is at its full volume.</summary>
    private const float NearShare = 0.25f;

    private const float WidestPan = 0.7f;

    private IVoice? voice;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1. A change also reaches what is already playing.</summary>
    public float Volume { get; set; } = 1;

    public SoundGroup Group { get; init; }

    /// <summary>The distance from the listener at which it has faded to nothing; none to be heard everywhere.</summary>
    public float? Range { get; init; }

    /// <summary>Whether <see cref="Clip"/> starts whenever the source is activated.</summary>
    public bool PlaysByItself { get; init; }

    /// <summary>Whether what <see cref="Play"/> started is still going.</summary>
    public bool IsPlaying => voice is { IsPlaying: true };

    private AudioMixer Mixer => Stage.Service<AudioMixer>();

    /// <summary>Plays <see cref="Clip"/> from its start, cutting off the previous one.</summary>
    public void Play()
    {
        voice?.Stop();
        voice = IsRunning && Clip != null ? Mixer.Start(this, Clip, Loop) : null;
    }

    /// <summary>Plays a clip once, on top of whatever else is playing.</summary>
    public void PlayOnce(AudioClip clip)
    {
        if (IsRunning && HeardFrom(Mixer.Listener).Gain > 0)
            Mixer.Start(this, clip, loop: false);
    }

    /// <summary>Ends everything that this source plays.</summary>
    public void Stop() => Stage.FindService<AudioMixer>()?.StopAll(this);

    internal VoiceMix HeardFrom(Transform? listener)
    {
        if (Range is not { } range || listener == null)
            return new VoiceMix(1);

        var offset = (Transform.Position - listener.Position) / range;
        var nearness = Math.Clamp((1 - offset.Length()) / (1 - NearShare), 0, 1);
        return new VoiceMix(nearness * nearness, Math.Clamp(offset.X, -WidestPan, WidestPan));
    }

    protected override void OnActivated()
    {
        if (PlaysByItself)
            Play();
    }

    protected override void OnDeactivated() => Stop();
}
