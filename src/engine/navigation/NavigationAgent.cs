namespace Nimbora.Engine;

/// <summary>
/// Moves its object over the navigation mesh, either along a path to a <see cref="Destination"/> or freely at a
/// <see cref="Velocity"/>. Values that are not finite, or absurdly large, are ignored.
/// </summary>
public sealed partial class NavigationAgent : Component
{
    /// <summary>An agent that stands, or is warped, no farther than this from the mesh is put on it.</summary>
    private const float SnapDistance = 2;

    private Vector2 freeVelocity;
    private Vector2 slideVelocity;
    private bool isEnlisted;

    /// <summary>World units per second along a path.</summary>
    public float Speed { get; set => field = SaneOr(field, value); } = 1;

    /// <summary>
    /// Reads the present motion. Writing it drops the path and moves the agent freely, sliding along walls, until
    /// another velocity or a destination is set.
    /// </summary>
    public Vector2 Velocity
    {
        get => HasPath ? (path.Next - Position).Normalized * Speed : slideVelocity;
        set
        {
            if (!Navigation.IsSane(value))
                return;

            ResetPath();
            slideVelocity = freeVelocity = value;
        }
    }

    public bool IsOnMesh => Navigation.Locate(Position) != null;

    private Navigation Navigation => field ??= Stage.Navigation;

    private Vector2 Position => Transform.Position;

    private MeshPoint? Footing => Navigation.Locate(Position, SnapDistance);

    /// <summary>Drops the path and jumps to a point, or to the mesh just beside it.</summary>
    public void Warp(Vector2 point)
    {
        if (!Navigation.IsSane(point))
            return;

        ResetPath();
        Transform.Position = Navigation.Locate(point, SnapDistance)?.World ?? point;
    }

    /// <summary>Takes this frame's step. False once the agent has stopped running and is to be dropped.</summary>
    internal bool Move()
    {
        if (!IsRunning)
            return isEnlisted = false;

        if (HasPath)
            FollowPath();
        else if (freeVelocity != Vector2.Zero)
            Slide();
        return true;
    }

    protected override void OnActivated()
    {
        if (!isEnlisted)
            Navigation.Enlist(this);
        isEnlisted = true;
    }

    protected override void OnDeactivated() => Velocity = Vector2.Zero;

    private static float SaneOr(float old, float value) => value is >= 0 and < Navigation.Horizon ? value : old;

    private void Slide()
    {
        slideVelocity = freeVelocity;
        if (Footing is { } footing)
            Transform.Position = footing.Mesh.Slide(footing.World, ref slideVelocity, Clock.DeltaTime);
        else
            slideVelocity = Vector2.Zero;
    }
}
