namespace Nimbora.Game;

/// <summary>The one source of the interface's sounds. Each cuts off the one before.</summary>
public sealed class FxSourceController : Component
{
    public static FxSourceController? instance => PerStage<FxSourceController, FxSourceController>.Value.OrNone();

    public required AudioSource source { get; init; }

    /// <summary>An object that holds the controller and its source.</summary>
    public static SceneObject Build()
    {
        var source = new AudioSource();
        return new SceneObject("Interface sounds", source, new FxSourceController { source = source });
    }

    public static void ChangeAndPlay(AudioClip? clip)
    {
        Change(clip);
        Play();
    }

    public static void Change(AudioClip? clip) => instance?.source.Clip = clip;

    public static void Play() => instance?.source.Play();

    protected override void OnCreated() => PerStage<FxSourceController, FxSourceController>.Value = this;
}
