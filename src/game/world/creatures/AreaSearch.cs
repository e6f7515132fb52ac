namespace Nimbora.Game;

/// <summary>Finds the living creatures that overlap a shape, each once.</summary>
public static class AreaSearch
{
    public static List<Entity> LivingInCircle(this PhysicsWorld physics, Vector2 centre, float radius)
    {
        var colliders = new List<Collider>();
        physics.OverlapCircle(centre, radius, colliders);
        return Living(colliders);
    }

    public static List<Entity> LivingInBox(this PhysicsWorld physics, Vector2 centre, Vector2 size)
    {
        var colliders = new List<Collider>();
        physics.OverlapBox(centre, size, colliders);
        return Living(colliders);
    }

    /// <summary>An aggro area is how far a creature notices things, not a part of it that can be hit.</summary>
    private static List<Entity> Living(List<Collider> colliders) =>
    [
        .. colliders.Where(collider => collider.SceneObject.Find<AggroArea>() == null)
            .Select(collider => collider.SceneObject.FindInParents<Entity>())
            .OfType<Entity>()
            .Where(creature => creature.health > 0)
            .Distinct(),
    ];
}
