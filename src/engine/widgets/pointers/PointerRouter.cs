namespace Nimbora.Engine;

/// <summary>Turns what the mouse and the fingers do into events for the widgets under them.</summary>
public sealed class PointerRouter
{
    private readonly Stage stage = Stage.Current;
    private readonly InputState input = Stage.Current.Input;
    private readonly List<PointerTrack> tracks = [];
    private bool liftedOverInterface;

    public PointerRouter() => stage.On(FramePhase.Interface, Route);

    /// <summary>
    /// Whether the mouse or any finger is over the interface, or was when it clicked or lifted in this frame.
    /// </summary>
    public bool IsOverInterface => liftedOverInterface || tracks.Exists(static track => track.Pointer.Over != null);

    internal List<Canvas> Canvases { get; } = [];

    /// <summary>The topmost object of the interface that stops a pointer at a screen point.</summary>
    public SceneObject? HitAt(Vector2 point)
    {
        var (topmost, order) = (default(SceneObject), int.MinValue);
        foreach (var canvas in Canvases)
        {
            if (canvas.Order >= order && canvas.HitAt(point) is { } hit)
                (topmost, order) = (hit, canvas.Order);
        }

        return topmost;
    }

    private void Route()
    {
        liftedOverInterface = false;

        // Widgets come, go and move under a pointer that rests.
        foreach (var track in tracks)
            track.MoveTo(track.Pointer.Position, HitAt(track.Pointer.Position));
        foreach (var change in input.PointerChanges)
            Route(change);
    }

    private void Route(PointerChange change)
    {
        var (track, over) = (TrackOf(change), HitAt(change.Position));
        foreach (var moved in tracks)
        {
            if (moved.Pointer.Id == change.PointerId)
                moved.MoveTo(change.Position, over);
        }

        switch (change.Action)
        {
            case PointerAction.Pressed:
                stage.Focus.FollowPress(over);
                track.Press();
                break;
            case PointerAction.Scrolled:
                track.Scroll(change.Scroll);
                break;
            case PointerAction.Released or PointerAction.Cancelled:
                liftedOverInterface |= over != null;
                track.Release(completes: change.Action == PointerAction.Released);
                break;
        }

        // The mouse stays for as long as it hovers; its other buttons and the fingers only while they are down.
        var hovers = !change.IsFinger && track.Pointer.IsPrimary && !input.MouseActsAsFinger;
        if (hovers || track.IsDown)
            return;

        track.MoveTo(change.Position, null);
        tracks.Remove(track);
    }

    private PointerTrack TrackOf(PointerChange change)
    {
        foreach (var track in tracks)
        {
            if (track.Pointer.Id == change.PointerId && track.Pointer.Button == change.Button)
                return track;
        }

        tracks.Add(new PointerTrack(change.PointerId, change.Button));
        return tracks[^1];
    }
}
