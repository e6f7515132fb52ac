namespace Nimbora.Engine;

/// <summary>The root of a tree of widgets. It covers the screen, and is painted over the world.</summary>
public sealed class Canvas : WidgetPart, IOverlay
{
    /// <summary>How much everything on it is enlarged, besides what <see cref="Fit"/> does.</summary>
    public float ScaleFactor
    {
        get;
        set
        {
            if (field == value || !(value > 0))
                return;

            field = value;
            if (IsRunning)
                CoverScreen();
        }
    } = 1;

    /// <summary>The enlargement that suits a screen of some size; without it, all screens are treated alike.</summary>
    public Func<Vector2, float>? Fit { get; init; }

    /// <summary>The screen pixels in one unit of this canvas.</summary>
    public float PixelsPerUnit => ScaleFactor * (Fit?.Invoke(Stage.Screen.Size) is > 0 and var fit ? fit : 1);

    /// <summary>A canvas lies over those of a lower order, for the eye and for pointers.</summary>
    public int Order { get; set; }

    /// <summary>The camera whose picture it covers; without one it covers the screen.</summary>
    public Camera? WorldCamera { get => field.OrNone(); set; }

    void IOverlay.Paint(IPainter painter)
    {
        Stage.RebuildLayouts();
        Paint(SceneObject, painter, 1);
    }

    /// <summary>The topmost object of this canvas that stops a pointer at a screen point.</summary>
    internal SceneObject? HitAt(Vector2 point) => HitAt(SceneObject, point);

    protected override void OnActivated()
    {
        Widget.Pivot = Vector2.Zero;
        CoverScreen();
        Stage.Service<Compositor>().Add(this);
        Stage.Pointers.Canvases.Add(this);
    }

    protected override void FrameUpdate() => CoverScreen();

    protected override void OnDeactivated()
    {
        Stage.Service<Compositor>().Remove(this);
        Stage.Pointers.Canvases.Remove(this);
    }

    private static void Paint(SceneObject node, IPainter painter, float alpha)
    {
        alpha *= CanvasGroup.On(node)?.Alpha ?? 1;
        if (!node.IsActive || alpha <= 0)
            return;

        foreach (var component in node.Components)
        {
            if (component is Graphic { IsRunning: true } graphic)
                graphic.Paint(painter, alpha);
        }

        var outerClip = painter.Clip;
        if (node.Find<Widget>() is { ClipsChildren: true, ScreenRect: var window })
        {
            var limit = outerClip ?? new Rect(Vector2.Zero, painter.Size);
            var (min, max) = (Painting.WholePixel(window.Min), Painting.WholePixel(window.Max));
            painter.Clip = new Rect(limit.ClosestPoint(min), limit.ClosestPoint(max));
        }

        for (var i = 0; i < node.Children.Count; i++)
            Paint(node.Children[i], painter, alpha);
        if (painter.Clip != outerClip)
            painter.Clip = outerClip;
    }

    private static SceneObject? HitAt(SceneObject node, Vector2 point)
    {
        if (!node.IsActive || CanvasGroup.On(node) is { BlocksPointer: false })
            return null;

        var widget = node.Find<Widget>();
        if (widget is { ClipsChildren: true } && !widget.Contains(point))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitAt(node.Children[i], point) is { } hit)
                return hit;
        }

        return widget != null && StopsPointer(node) && widget.Contains(point) ? node : null;
    }

    private static bool StopsPointer(SceneObject node)
    {
        foreach (var component in node.Components)
        {
            if (component is Graphic { BlocksPointer: true } or IPointerTarget { TakesPointer: true }
                && component.IsRunning)
                return true;
        }

        return false;
    }

    private void CoverScreen()
    {
        var scale = new Vector2(PixelsPerUnit);
        Widget.Size = (WorldCamera?.PixelSize ?? Stage.Screen.Size) / scale;
        if (Transform.LocalScale == scale)
            return;

        Transform.LocalScale = scale;
        foreach (var label in SceneObject.FindAllInChildren<Label>())
            label.Widget.InvalidateLayout();
    }
}
