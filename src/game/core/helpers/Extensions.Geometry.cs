namespace Nimbora.Game;

public static partial class Extensions
{
    public static Vector2 ClosestPointOnBounds(this Collider collider, Vector2 point) =>
        collider.Bounds.ClosestPoint(point);

    /// <summary>Where a walk toward a point would end; the agent's own position when it cannot even set out.</summary>
    public static Vector2 NearestValidDestination(this NavigationAgent agent, Vector2 destination)
    {
        if (agent.TryFindPathEnd(destination, out var end))
            return end;

        return agent.Stage.Navigation.TryFindNearest(destination, 2 * agent.Speed, out var nearest)
            && agent.TryFindPathEnd(nearest, out end)
            ? end
            : agent.Transform.Position;
    }

    public static void ResetMovement(this NavigationAgent agent)
    {
        agent.ResetPath();
        agent.Velocity = Vector2.Zero;
    }
}
