namespace Nimbora.Engine;

/// <summary>Which of the mixer's volumes a source obeys, besides the main one.</summary>
public enum SoundGroup
{
    Effects,
    Music,
}

/// <summary>The stage's volumes, in decibels, and the voices that they apply to.</summary>
public sealed class AudioMixer
{
    public const string MainVolume = "MainVlm";
    public const string MusicVolume = "BGMVlm";
    public const string EffectsVolume = "SFXVlm";

    /// <summary>At this volume and below nothing is heard at all.</summary>
    public const float Silence = -80;

    private readonly Stage stage = Stage.Current;
    private readonly List<(AudioSource Source, IVoice Voice)> voices = [];
    private readonly Dictionary<string, float> decibels = new()
    {
        [MainVolume] = 0,
        [MusicVolume] = 0,
        [EffectsVolume] = 0,
    };

    public AudioMixer() => stage.On(FramePhase.Send, Remix);

    /// <summary>Where the player's ears are. Without one, distance makes no difference.</summary>
    public Transform? Listener { get => field.OrNone(); set; }

    /// <summary>One of the three volumes, by its name.</summary>
    public float this[string volume]
    {
        get => decibels[volume];
        set => decibels[volume] = decibels.ContainsKey(volume)
            ? value
            : throw new KeyNotFoundException($"The mixer has no volume named '{volume}'.");
    }

    internal IVoice? Start(AudioSource source, AudioClip clip, bool loop)
    {
        var voice = stage.FindService<ISoundDevice>()?.Play(clip, loop, MixOf(source));
        if (voice != null)
            voices.Add((source, voice));
        return voice;
    }

    internal void StopAll(AudioSource source)
    {
        foreach (var (owner, voice) in voices)
        {
            if (owner == source)
                voice.Stop();
        }
    }

    private void Remix()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var (source, voice) = voices[i];
            if (voice.IsPlaying)
            {
                voice.Mix = MixOf(source);
            }
            else
            {
                voice.Stop();
                voices.RemoveAt(i);
            }
        }
    }

    private VoiceMix MixOf(AudioSource source)
    {
        var (nearness, pan) = source.HeardFrom(Listener);
        var group = source.Group == SoundGroup.Music ? MusicVolume : EffectsVolume;
        return new VoiceMix(Math.Clamp(source.Volume * nearness * Gain(MainVolume) * Gain(group), 0, 1), pan);
    }

    private float Gain(string volume) => decibels[volume] > Silence ? float.Exp10(decibels[volume] / 20) : 0;
}
