namespace Nimbora.Game;

/// <summary>
/// The music: it plays one track of its list at a time, and cross-fades to each track asked for, in the order asked.
/// </summary>
public sealed class MusicTrigger : Component
{
    /// <summary>The volume of every track; the mixer's music volume scales it.</summary>
    public const float playingMusicVolume = 0.5f;

    private const float FadeSeconds = 0.5f;

    public static MusicTrigger? instance => PerStage<MusicTrigger, MusicTrigger>.Value.OrNone();

    /// <summary>The track playing or fading in; -1 before the first.</summary>
    public static int musicPlaying => instance?.playing ?? -1;

    public static bool fadeRunning => instance?.fading ?? false;

    public required AudioSource audioSource { get; init; }

    /// <summary>The clips by track number.</summary>
    public required AudioClip[] musics { get; init; }

    /// <summary>The zone last walked into. The first zone after the start is greeted only if it is not a forge.</summary>
    public ZoneType _lastPlayed { get; private set; } = ZoneType.Forge;

    /// <summary>The tracks asked for and not yet played, oldest first.</summary>
    public Queue<int> clipQueue { get; } = [];

    private int playing = -1;
    private bool fading;

    /// <summary>An object with the music's source, which plays the tracks of the content's list.</summary>
    public static SceneObject Build()
    {
        var source = new AudioSource { Group = SoundGroup.Music, Loop = true, Volume = 0 };
        var tracks = Stage.Current.Resources.Load<MusicList>(MusicList.Path).tracks;
        return new SceneObject("Music", source, new MusicTrigger { audioSource = source, musics = tracks });
    }

    /// <summary>A player walked into a zone of a kind: greets a new kind by its name, and asks for its track.</summary>
    public static void StartNew(int music, ZoneType type)
    {
        if (instance is not { } trigger)
            return;

        if (type != trigger._lastPlayed)
        {
            trigger._lastPlayed = type;
            if (type.ShownName() is { } name)
            {
                Debug.Log($"The player enters {name}.");
                UISmoothPopup.SingleZone?.Show(name);
            }
        }

        StartNew(music);
    }

    /// <summary>Asks for a track, to be faded to once the tracks asked for before it have had their turn.</summary>
    public static void StartNew(int music) => instance?.clipQueue.Enqueue(music);

    protected override void OnCreated() => PerStage<MusicTrigger, MusicTrigger>.Value = this;

    protected override void FrameUpdate()
    {
        if (fading || !clipQueue.TryDequeue(out var track) || track == playing)
            return;

        if (track < 0 || track >= musics.Length)
        {
            Debug.LogError($"The music has no track {track}: its list holds {musics.Length}.");
            return;
        }

        Debug.Log($"The music turns to track {track}.");
        playing = track;
        StartRoutine(FadeToNew(FadeSeconds, musics[track]));
    }

    /// <summary>Fades the old track out over the whole time, and the new one in over half of it.</summary>
    private IEnumerable<Wait> FadeToNew(float fadeTime, AudioClip clip)
    {
        fading = true;
        var start = audioSource.Volume;
        while (audioSource.Volume > 0)
        {
            audioSource.Volume -= start * Clock.DeltaTime / fadeTime;
            yield return Wait.NextFrame;
        }

        audioSource.Volume = 0;
        audioSource.Clip = clip;
        audioSource.Play();
        while (audioSource.Volume < playingMusicVolume)
        {
            audioSource.Volume += Clock.DeltaTime / fadeTime;
            yield return Wait.NextFrame;
        }

        audioSource.Volume = playingMusicVolume;
        fading = false;
    }
}
