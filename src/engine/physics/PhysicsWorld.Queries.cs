namespace Nimbora.Engine;

/// <summary>Where a ray first meets a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);

// Queries see colliders where they are now, areas as well as bodies, on every layer unless some are named.
public sealed partial class PhysicsWorld
{
    private readonly List<int> nearby = [];

    /// <summary>Replaces the contents of <paramref name="results"/> with the colliders that overlap a circle.</summary>
    public void OverlapCircle(Vector2 centre, float radius, List<Collider> results, LayerMask? layers = null) =>
        Overlap(new Shape(centre, Vector2.Zero, Math.Abs(radius)), results, layers);

    /// <summary>Replaces the contents of <paramref name="results"/> with the colliders that overlap a box.</summary>
    public void OverlapBox(Vector2 centre, Vector2 size, List<Collider> results, LayerMask? layers = null) =>
        Overlap(new Shape(centre, Vector2.Abs(size) / 2, 0), results, layers);

    /// <summary>Replaces the contents of <paramref name="results"/> with the colliders that hold a point.</summary>
    public void OverlapPoint(Vector2 point, List<Collider> results, LayerMask? layers = null) =>
        OverlapCircle(point, 0, results, layers);

    /// <summary>
    /// The collider that someone pointing here means: a body rather than an area, and then the one whose centre is
    /// nearest.
    /// </summary>
    public Collider? ColliderAt(Vector2 point, LayerMask? layers = null)
    {
        var probe = new Shape(point, Vector2.Zero, 0);
        Collider? best = null;
        (bool IsArea, float Distance) bestRank = default;
        foreach (var index in Near(probe.Bounds))
        {
            ref var slot = ref slots[index];
            var rank = (slot.IsArea, Vector2.DistanceSquared(slot.Shape.Centre, point));
            if (slot.Shape.Overlaps(probe) && IsOn(layers, slot) && (best == null || rank.CompareTo(bestRank) < 0))
                (best, bestRank) = (slot.Collider, rank);
        }

        return best;
    }

    /// <summary>The first collider on the way from one point to another; one around the start is met at once.</summary>
    public RayHit? CastRay(Vector2 from, Vector2 to, LayerMask? layers = null)
    {
        var direction = (to - from).Normalized;
        var length = Vector2.Distance(from, to);
        RayHit? first = null;
        foreach (var index in Near(new Rect(Vector2.Min(from, to), Vector2.Max(from, to))))
        {
            ref var slot = ref slots[index];
            if (slot.Shape.DistanceAlong(from, direction) is { } distance && distance <= length && IsOn(layers, slot))
            {
                first = new RayHit(slot.Collider, from + direction * distance, distance);
                length = distance;
            }
        }

        return first;
    }

    private static bool IsOn(LayerMask? layers, in Slot slot) =>
        layers?.Contains(slot.Collider.SceneObject.Layer) ?? true;

    private void Overlap(Shape probe, List<Collider> results, LayerMask? layers)
    {
        results.Clear();
        foreach (var index in Near(probe.Bounds))
        {
            if (slots[index].Shape.Overlaps(probe) && IsOn(layers, slots[index]))
                results.Add(slots[index].Collider);
        }
    }

    private List<int> Near(Rect area)
    {
        nearby.Clear();
        bodies.Find(area, nearby);
        areas.Find(area, nearby);
        return nearby;
    }
}
