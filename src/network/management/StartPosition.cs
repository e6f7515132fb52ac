namespace Nimbora.Network;

/// <summary>Marks a place where players may enter the world.</summary>
public class StartPosition : Component
{
    protected override void OnCreated() => Stage.Network.StartPositions.Add(Transform);

    protected override void OnDestroyed() => Stage.Network.StartPositions.Remove(Transform);
}
