/*
 * Gives the crowd of the engine benchmark its members. Create assembles a body with an agent, and
 * hangs a trigger circle on it as a child, whose Lookout notes the colliders it meets. Each frame
 * the wanderer steers the agent to a goal near its home.
 */
namespace Nimbora.Bench;

/// <summary>Uses the engine as a monster does, except that it never rests.</summary>
internal sealed class Wanderer(NavigationAgent agent, Vector2 home) : Component
{
    private const float Speed = 3;
    private const float Range = 6;
    private const float AggroRadius = 3;

    private Vector2 goal;

    public static SceneObject Create(Vector2 home)
    {
        var agent = new NavigationAgent();
        var body = new BoxCollider { Size = new Vector2(0.7f) };
        var creature = new SceneObject("Wanderer", agent, body, new Wanderer(agent, home));
        creature.Transform.Position = home;
        var aggro = new CircleCollider { Radius = AggroRadius, IsTrigger = true };
        creature.AddChild(new SceneObject("Aggro", aggro, new Lookout()));
        return creature;
    }

    protected override void FrameUpdate()
    {
        // A new goal is drawn only when the agent has no path and awaits none. Without the check
        // for a pending path, the goal could change before its path was found.
        if (!agent.HasPath && !agent.PathPending)
            goal = home + Stage.Random.InUnitDisc() * Range;

        agent.Speed = Speed;
        agent.Destination = goal;
    }

    private sealed class Lookout : Component
    {
        public Collider? LastSeen { get; private set; }

        protected override void OnAreaEnter(Collider other) => LastSeen = other;

        protected override void OnAreaStay(Collider other) => LastSeen = other;
    }
}
