namespace Nimbora.Engine;

/// <summary>
/// Shows the frames that its <see cref="Controller"/> picks for its parameters. These are cheap to set every frame,
/// and one that the controller does not know has no effect.
/// </summary>
public sealed class Animator : Component
{
    public const string LookX = "LookX";
    public const string LookY = "LookY";

    private const int NoState = -1;

    private readonly HashSet<string> switches = [];
    private bool switchesChanged;
    private Vector2 look;
    private int state = NoState;
    private double stateSeconds;

    public AnimatorController? Controller
    {
        get;
        set
        {
            if (field != value)
                (field, state) = (value, NoState);
        }
    }

    /// <summary>What shows the frames; unless one is set, the first on this object or below it.</summary>
    public SpriteRenderer? Renderer { get; set; }

    /// <summary>The frame on show; none before the first. Layers find their own frames by its name.</summary>
    public Sprite? Frame { get; private set; }

    /// <summary>The side nearest to where it looks; on a diagonal, left or right.</summary>
    public Facing Facing => look.X != 0 && Math.Abs(look.X) >= Math.Abs(look.Y)
        ? look.X < 0 ? Facing.Left : Facing.Right
        : look.Y > 0 ? Facing.Up : Facing.Down;

    public bool GetBool(string name) => switches.Contains(name);

    public void SetBool(string name, bool value) =>
        switchesChanged |= value ? switches.Add(name) : switches.Remove(name);

    public void SetFloat(string name, float value)
    {
        if (name == LookX)
            look.X = value;
        else if (name == LookY)
            look.Y = value;
    }

    protected override void OnActivated()
    {
        state = NoState;
        Renderer ??= SceneObject.FindInChildren<SpriteRenderer>();
        Stage.Service<RunningAnimators>().Members.Add(this);
    }

    protected override void OnDeactivated() => Stage.Service<RunningAnimators>().Members.Remove(this);

    private void Advance(float seconds)
    {
        if (Controller == null)
            return;

        var wanted = switchesChanged || state == NoState ? Controller.StateFor(switches) : state;
        stateSeconds = wanted == state ? stateSeconds + seconds : 0;
        (state, switchesChanged) = (wanted, false);
        Frame = Controller.FrameAt(state, Facing, stateSeconds);
        Renderer?.Sprite = Frame;
    }

    /// <summary>Advances them between the frame updates and the late ones, which may then rely on the frame.</summary>
    private sealed class RunningAnimators
    {
        private readonly Stage stage = Stage.Current;

        public RunningAnimators() => stage.On(FramePhase.Motion, Advance);

        public HashSet<Animator> Members { get; } = [];

        private void Advance()
        {
            foreach (var animator in Members)
                animator.Advance(stage.Clock.DeltaTime);
        }
    }
}
