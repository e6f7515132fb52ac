namespace Nimbora.Game;

/// <summary>
/// Keeps the clients' copies of a navigation agent close to the server's, by letting them walk alike.
/// </summary>
public abstract class ReplicatedAgent : NetworkComponent
{
    /// <summary>A copy may lag by so many seconds of walking before it is put right.</summary>
    protected const float ToleratedLag = 2;

    public required NavigationAgent agent { get; init; }

    protected void Warp(Vector2 position) => agent.Warp(position);

    /// <summary>A warp drops the path, so this comes before a new destination is set.</summary>
    protected void CorrectDrift(Vector2 serverPosition)
    {
        if (agent.IsOnMesh && Vector2.Distance(Transform.Position, serverPosition) > ToleratedLag * agent.Speed)
            agent.Warp(serverPosition);
    }
}
