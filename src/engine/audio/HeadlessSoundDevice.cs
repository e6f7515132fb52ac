namespace Nimbora.Engine;

/// <summary>A device that makes no sound and remembers what it was asked to play.</summary>
public sealed class HeadlessSoundDevice(Clock clock) : ISoundDevice
{
    private readonly List<Voice> played = [];

    /// <summary>Every voice there has been, oldest first.</summary>
    public IReadOnlyList<Voice> Played => played;

    public IEnumerable<Voice> Playing => played.Where(voice => voice.IsPlaying);

    public IVoice Play(AudioClip clip, bool loop, VoiceMix mix)
    {
        played.Add(new Voice(clip, loop, clock) { Mix = mix });
        return played[^1];
    }

    public sealed class Voice(AudioClip clip, bool loop, Clock clock) : IVoice
    {
        private double end = loop ? double.PositiveInfinity : clock.UnscaledTime + clip.Seconds;

        public AudioClip Clip => clip;

        public bool IsPlaying => clock.UnscaledTime < end;

        public VoiceMix Mix { get; set; }

        public void Stop() => end = double.NegativeInfinity;
    }
}
