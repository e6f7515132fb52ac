namespace Nimbora.Engine;

/// <summary>Lines that a developer lays over the main camera's world for a while, under the interface.</summary>
public sealed class DebugLines : IOverlay
{
    private const float Width = 1.5f;

    private readonly Stage stage = Stage.Current;
    private readonly List<(Vector2 Start, Vector2 End, Color Color, double Until)> lines = [];

    public DebugLines()
    {
        stage.Service<Compositor>().Add(this);
        Predicate<(Vector2, Vector2, Color, double Until)> isOver = line => line.Until < stage.Clock.UnscaledTime;
        stage.On(FramePhase.Receive, () => lines.RemoveAll(isOver));
    }

    public int Order => int.MinValue;

    /// <summary>A line of no duration shows for this frame.</summary>
    public void Add(Vector2 start, Vector2 end, Color color, float seconds) =>
        lines.Add((start, end, color, stage.Clock.UnscaledTime + seconds));

    public void Paint(IPainter painter)
    {
        if (Camera.Main is not { } camera)
            return;

        foreach (var (start, end, color, _) in lines)
            painter.DrawLine(camera.WorldToScreen(start), camera.WorldToScreen(end), Width, color);
    }
}
