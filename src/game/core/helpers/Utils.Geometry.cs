namespace Nimbora.Game;

public static partial class Utils
{
    /// <summary>The gap between two creatures' colliders, by which every reach is measured.</summary>
    public static float ClosestDistance(Collider a, Collider b)
    {
        var onA = a.ClosestPointOnBounds(b.Transform.Position);
        var onB = b.ClosestPointOnBounds(a.Transform.Position);
        return Math.Min(Vector2.Distance(onA, onB), Vector2.Distance(onA, b.Transform.Position));
    }

    /// <summary>Snaps a direction to up, down, left or right; up and down win the diagonals.</summary>
    public static Vector2 OrthonormalVector2(Vector2 vector, Vector2 fallback) => vector.IsNearlyZero
        ? fallback
        : vector.Normalized switch
        {
            { Y: > 0.5f } => Vector2.UnitY,
            { Y: < -0.5f } => new Vector2(0, -1),
            { X: > 0 } => Vector2.UnitX,
            _ => new Vector2(-1, 0),
        };

    /// <summary>The nearest of a list, the earlier one on a tie; none for an empty list.</summary>
    public static Transform? GetNearestTransform(IEnumerable<Transform> list, Vector2 point) =>
        list.MinBy(each => Vector2.Distance(each.Position, point));

    /// <summary>
    /// The collider under a point of the world, as a ray from the camera would find it, leaving out an object and
    /// everything below it.
    /// </summary>
    public static Collider? Raycast2DWithout(Vector2 point, SceneObject ignored)
    {
        var layers = ignored.SelfAndDescendants().Select(member => (member, member.Layer)).ToList();
        layers.ForEach(each => each.member.Layer = Layers.IgnoreRaycast);
        var hit = ignored.Stage.Physics.ColliderAt(point, Layers.Clickable);
        layers.ForEach(each => each.member.Layer = each.Layer);
        return hit;
    }
}
