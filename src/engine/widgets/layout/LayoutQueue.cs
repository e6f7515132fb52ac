namespace Nimbora.Engine;

/// <summary>The topmost widgets of the layouts in which something has changed.</summary>
internal sealed class LayoutQueue
{
    private readonly Queue<Widget> roots = new();
    private bool flushing;

    public LayoutQueue() => Stage.Current.On(FramePhase.Layout, Flush);

    public void Add(Widget root)
    {
        if (root.IsQueued)
            return;

        root.IsQueued = true;
        roots.Enqueue(root);
    }

    /// <summary>A root counts as queued until it is done, so that the sizes it sets do not queue it again.</summary>
    public void Flush()
    {
        if (flushing)
            return;

        flushing = true;
        while (roots.TryDequeue(out var root))
        {
            if (root.IsRunning)
                Guard.Run(static widget => widget.LayOut(), root);
            root.IsQueued = false;
        }

        flushing = false;
    }
}
