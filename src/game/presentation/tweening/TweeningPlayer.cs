namespace Nimbora.Game;

/// <summary>Plays an animation on objects of the interface. <see cref="Tween"/> puts one together.</summary>
public sealed partial class TweeningPlayer : Component
{
    private Routine? routine;

    public required TweeningAnimation anim { get; init; }

    /// <summary>The targets of each of the animation's steps.</summary>
    public required SelectionData[] actions { get; init; }

    /// <summary>Whether steps that run together take turns, one in each frame.</summary>
    public bool usePerfMode { get; set; }

    public LoadedPlayer myPlayer { get; } = new();

    public bool playing { get; private set; }

    /// <summary>Starts from the first step, unless it is playing.</summary>
    public void Play()
    {
        if (playing || anim is not { actions.Length: > 0 })
            return;

        // The last run may be a frame short of its end, with its targets not yet put back.
        if (routine is { IsRunning: true })
        {
            routine.Stop();
            LoadValue();
        }

        myPlayer.ignoreNextCommand = false;
        myPlayer.animSteps.Clear();
        StartFrame(0);
        routine = Stage.Scheduler.Start(usePerfMode ? PlayPerfAnim() : PlaySmoothAnim());
    }

    /// <summary>Asks it to skip the next command and to end after this pass.</summary>
    public void Stop() => myPlayer.ignoreNextCommand |= playing;

    protected override void Validate()
    {
        anim.Validate();
        if (actions.Length < anim.actions.Length || anim.actions.Zip(actions, ActionManager.IsSameType).Contains(false))
            Debug.LogError("Every step needs a selection of its own kind.", this);
        if (anim.actions.OfType<CommandAction>().Any(jump => jump.gotoIndex < 0 || jump.gotoIndex > LastIndex))
            Debug.LogError("A command jumps to a step that does not exist.", this);
    }

    protected override void OnCreated()
    {
        if (anim is { isPopupAnim: false })
            UpdateArrays();
    }

    private IEnumerable<Wait> PlaySmoothAnim() => Run(() =>
    {
        for (var i = 0; i < Running.Count; i++)
            Advance(Running[i]);
        ClearPlayerList();
    });

    private IEnumerable<Wait> PlayPerfAnim()
    {
        var turn = 0;
        return Run(() =>
        {
            Running[turn].timer += Clock.DeltaTime * (Running.Count - 1);
            Advance(Running[turn]);
            if (++turn < Running.Count)
                return;

            turn = 0;
            ClearPlayerList();
        });
    }

    /// <summary>It runs on the shared scheduler, so hiding the object does not hold it up.</summary>
    private IEnumerable<Wait> Run(Action playFrame)
    {
        StartAnim();
        while (playing && !IsDestroyed)
        {
            if (Running.Count == 0)
                StartFrame(0);
            playFrame();
            yield return Wait.NextFrame;
        }

        EndAnim();
    }

    private void StartAnim()
    {
        if (anim.canReset)
            Array.ForEach(actions, static selection => selection.FillStartingState());
    }

    private void LoadValue()
    {
        if (anim.canReset)
            Array.ForEach(actions, static selection => selection.ResetState());
    }

    private void UpdateArrays() => Array.ForEach(actions, static selection => selection.UpdateArrays());

    /// <summary>A pass has ended.</summary>
    private void ResetVal()
    {
        if (anim.isLoopable && !myPlayer.ignoreNextCommand)
            LoadValue();
        else
            playing = false;
    }

    private void EndAnim()
    {
        playing = false;
        LoadValue();
        if (anim.isPopupAnim)
            SceneObject.Active = false;
    }
}
