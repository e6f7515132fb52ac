namespace Nimbora.Game;

/// <summary>Keeps its object where a creature was last known to be.</summary>
public sealed class FollowTarget : Component
{
    public Entity? myEntity { get => field.OrNone(); set; }

    public Vector3 offset { get; init; }

    protected override void FrameUpdate()
    {
        if (myEntity is not { IsClient: true } creature)
            return;

        var place = creature.lastKnownLocation + offset;
        (Transform.Position, Transform.Depth) = (place.AsVector2(), place.Z);
    }
}
