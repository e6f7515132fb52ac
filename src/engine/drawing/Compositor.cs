namespace Nimbora.Engine;

/// <summary>Something painted on the screen over the world, such as a canvas.</summary>
public interface IOverlay
{
    /// <summary>Higher ones are painted over lower ones; among equals, the one added later.</summary>
    int Order { get; }

    void Paint(IPainter painter);
}

/// <summary>
/// Puts a frame's picture together: the cameras that film for textures, the main camera, the overlays.
/// </summary>
public sealed class Compositor
{
    private readonly Stage stage = Stage.Current;
    private readonly List<IOverlay> overlays = [];

    internal List<Camera> Cameras { get; } = [];

    internal VisualSet Visuals { get; } = new();

    /// <summary>The camera that fills the screen: the latest to start of those without a target.</summary>
    internal Camera? MainCamera => Cameras.FindLast(static camera => camera.Target == null);

    public void Add(IOverlay overlay) => overlays.Add(overlay);

    public void Remove(IOverlay overlay) => overlays.Remove(overlay);

    /// <summary>Paints the stage as its last frame left it.</summary>
    public void Paint(IGraphics graphics)
    {
        stage.MakeCurrent();
        foreach (var camera in Cameras)
        {
            if (camera.Target == null)
                continue;

            Visuals.Paint(graphics.Begin(camera.Target, camera.Background), camera);
            graphics.End();
        }

        var main = MainCamera;
        var painter = graphics.Begin(null, main?.Background ?? Color.Black);
        if (main != null)
            Visuals.Paint(painter, main);
        PaintOverlays(painter);
        graphics.End();
    }

    private void PaintOverlays(IPainter painter)
    {
        // An insertion sort keeps equals in their order, and finds nothing to do in most frames.
        for (var i = 1; i < overlays.Count; i++)
        {
            for (var j = i; j > 0 && overlays[j - 1].Order > overlays[j].Order; j--)
                (overlays[j - 1], overlays[j]) = (overlays[j], overlays[j - 1]);
        }

        for (var i = 0; i < overlays.Count; i++)
        {
            painter.Clip = null;
            Guard.Run(static job => job.Overlay.Paint(job.Painter), (Overlay: overlays[i], Painter: painter));
        }
    }
}
