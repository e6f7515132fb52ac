namespace Nimbora.Engine.Tests;

/// <summary>Notes every hook as "name.hook", and does what a test has given it to do there.</summary>
internal sealed class Probe(string name, List<string> calls) : Component
{
    public Dictionary<string, Action<Probe>> At { get; } = [];

    protected override void Validate() => Note("validate");

    protected override void OnCreated() => Note("created");

    protected override void OnActivated() => Note("on");

    protected override void OnFirstFrame() => Note("first");

    protected override void PhysicsUpdate() => Note("physics");

    protected override void FrameUpdate() => Note("frame");

    protected override void LateFrameUpdate() => Note("late");

    protected override void OnDeactivated() => Note("off");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string hook)
    {
        calls.Add($"{name}.{hook}");
        At.GetValueOrDefault(hook)?.Invoke(this);
    }
}

public abstract class ProbedStage : TestStage
{
    protected List<string> Calls { get; } = [];

    internal Probe Probe(string name) => new(name, Calls);

    /// <summary>Asserts what was called since the last look, as one text.</summary>
    protected void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Calls));
        Calls.Clear();
    }

    /// <summary>Runs a frame and forgets all calls so far.</summary>
    protected void Settle()
    {
        RunFrames();
        Calls.Clear();
    }
}
