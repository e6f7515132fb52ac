namespace Nimbora.Engine;

/// <summary>A stage's running colliders: it answers queries about them and reports who enters which area.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>How far a collider may stray before the grid is told and its neighbours are sought again.</summary>
    private const float Slack = 0.75f;

    private static readonly Rect Nowhere = new(Vector2.NaN, Vector2.NaN);

    private readonly SpatialGrid bodies = new();
    private readonly SpatialGrid areas = new();
    private readonly Stack<int> freeSlots = new();

    /// <summary>Slots that pairs may still name, and which therefore become free only after the next step.</summary>
    private readonly List<int> vacatedSlots = [];

    /// <summary>Slots whose neighbours the next step has to seek.</summary>
    private readonly List<int> strays = [];

    // What the steps read of a collider is copied here, where it lies close together in memory.
    private Slot[] slots = [];
    private int slotCount;
    private bool changed;

    public PhysicsWorld() => Stage.Current.On(FramePhase.Physics, Step);

    internal int Add(Collider collider)
    {
        if (!freeSlots.TryPop(out var index))
            index = slotCount++;
        if (index == slots.Length)
            Array.Resize(ref slots, 2 * index + 64);

        slots[index] = new Slot
        {
            Collider = collider,
            Shape = collider.Shape,
            IsArea = collider.IsTrigger,
            PairedRange = Nowhere,
        };
        RefreshListeners(index);
        Settle(index, heading: Vector2.Zero);
        changed = true;
        return index;
    }

    internal void Remove(int index)
    {
        GridOf(index).Remove(index);
        slots[index].IsVacated = true;
        vacatedSlots.Add(index);
        changed = true;
    }

    internal void Move(int index, in Shape shape)
    {
        ref var slot = ref slots[index];
        var step = shape.Centre - slot.Shape.Centre;
        slot.Shape = shape;
        changed = true;
        var bounds = shape.Bounds;
        if (slot.Range.Contains(bounds.Min) && slot.Range.Contains(bounds.Max))
            return;

        GridOf(index).Remove(index);
        Settle(index, step.Normalized);
    }

    internal void RefreshListeners(int index)
    {
        ref var slot = ref slots[index];
        slot.Listeners = [];
        foreach (var component in slot.Collider.SceneObject.Components)
        {
            if (!component.Has(Hook.Area))
                continue;

            slot.Listeners = [.. slot.Listeners, component];
            slot.HearsStays |= component.Has(Hook.OnAreaStay);
        }
    }

    private SpatialGrid GridOf(int index) => slots[index].IsArea ? areas : bodies;

    /// <summary>Most of the slack is laid ahead, where something that walks will need it.</summary>
    private void Settle(int index, Vector2 heading)
    {
        ref var slot = ref slots[index];
        var lead = heading.IsFinitePoint ? heading * (0.9f * Slack) : Vector2.Zero;
        slot.Range = (slot.Shape with { Centre = slot.Shape.Centre + lead }).BoundsGrownBy(Slack);
        GridOf(index).Add(index, slot.Range);
        if (!slot.IsStray)
            strays.Add(index);
        slot.IsStray = true;
    }

    private struct Slot
    {
        public Collider Collider;

        /// <summary>The components of its object that have an area hook.</summary>
        public Component[] Listeners;

        public Shape Shape;

        /// <summary>The rectangle under which the grid knows it, and within which it moves for free.</summary>
        public Rect Range;

        /// <summary>Its range at the last step. A pair exists exactly when these overlap.</summary>
        public Rect PairedRange;

        public bool IsArea;
        public bool HearsStays;
        public bool IsStray;
        public bool IsVacated;
    }
}
