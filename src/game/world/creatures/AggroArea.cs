namespace Nimbora.Game;

/// <summary>Offers its owner every creature in its trigger area, friend or foe, the owner included.</summary>
public sealed class AggroArea : Component
{
    public required Entity owner { get; init; }

    protected override void OnAreaEnter(Collider other) => Offer(other);

    protected override void OnAreaStay(Collider other) => Offer(other);

    private void Offer(Collider other)
    {
        if (other.SceneObject.FindInParents<Entity>() is { } entity)
            owner.OnAggro(entity);
    }
}
