namespace Nimbora.Game;

/// <summary>Sets how much path finding is done in one frame.</summary>
public sealed class NavMeshPathfindingIterationsPerFrame : Component
{
    public int iterations { get; init; } = 100;

    protected override void OnCreated()
    {
        var navigation = Stage.Navigation;
        Debug.Log(
            $"Setting NavMesh Pathfinding Iterations Per Frame from {navigation.IterationsPerFrame} to {iterations}");
        navigation.IterationsPerFrame = iterations;
    }
}
