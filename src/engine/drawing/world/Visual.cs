namespace Nimbora.Engine;

/// <summary>Something in the world that cameras draw while it is running.</summary>
public abstract class Visual : Component
{
    private int movedInFrame = -1;

    public SortingLayer SortingLayer { get; set; } = SortingLayer.Entities;

    /// <summary>
    /// Within a sorting layer, higher ones are drawn over lower ones; among equals, the one made later.
    /// </summary>
    public int SortingOrder { get; set; }

    /// <summary>Keeps it from every camera, whatever its owner does with <see cref="Component.Enabled"/>.</summary>
    public bool IsVeiled { get; set; }

    /// <summary>The upright box in the world that holds all of it.</summary>
    public Rect Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>Counts the stage's visuals in the order of their making.</summary>
    internal int Serial { get; private set; }

    /// <summary>Where it is in the <see cref="VisualSet"/>.</summary>
    internal int Slot { get; set; }

    protected abstract Rect LocalBounds { get; }

    private VisualSet? Set => Stage.FindService<IGraphics>() == null ? null : Stage.Service<Compositor>().Visuals;

    protected internal abstract void Paint(IPainter painter, in Projection projection);

    protected override void OnCreated()
    {
        if (Set is not { } set)
            return;

        Serial = set.TakeSerial();
        Transform.Moved += () => movedInFrame = Clock.FrameCount;
    }

    protected override void OnActivated() => Set?.Add(this);

    protected override void OnDeactivated() => Set?.Remove(this);

    /// <summary>Maps this object's space to target pixels, with its origin on a whole pixel.</summary>
    protected Matrix3x2 LocalToPixels(in Projection projection)
    {
        // Rounding a mover and the camera that follows it separately would make it tremble by a pixel.
        var toPixels = Transform.LocalToWorld * projection.PixelsPerUnit;
        toPixels.Translation = movedInFrame == Clock.FrameCount
            ? Painting.WholePixel(projection.ToPixels(Transform.Position))
            : projection.Anchor(Transform.Position);
        return toPixels;
    }
}
