namespace Nimbora.Game;

/// <summary>Makes the main camera glide after the local player, leaning toward any lock point in reach.</summary>
public sealed class CameraMMO2D : Component
{
    /// <summary>A goal farther away than this was reached by teleport, and the camera jumps there too.</summary>
    private const float JumpDistance = 20;

    public static CameraMMO2D? main => PerStage<CameraMMO2D, CameraMMO2D>.Value.OrNone();

    public required Camera cam { get; init; }

    public Transform? target { get => field.OrNone(); set; }

    public LockPoint[] lockPoints { get; set; } = [];

    public Vector2 offset { get; set; }

    public int frameRate { get; init; } = 60;

    public float damp { get; set; } = 5;

    public float sizeMin { get; set; } = 5;

    public float sizeMax { get; set; } = 7;

    /// <summary>The orthographic size wanted while following.</summary>
    public float size { get; set; } = 6;

    public float defaultsize { get; private set; }

    public bool allowedToMove { get; set; } = true;

    public LockPoint? activeLockPoint { get; private set; }

    /// <summary>Where the camera was before its last step.</summary>
    public Vector3 transformPosition { get; private set; }

    /// <summary>Where its last step took it.</summary>
    public Vector2 _position { get; private set; }

    public Vector2 getBasePos => (target ?? Transform).Position + offset;

    public void SetState(CameraState state)
    {
        allowedToMove = state.freeMovement;
        cam.Size = state.size;
        cam.Background = state.clearColor;
        Transform.LocalPosition = state.position.AsVector2();
        Transform.LocalDepth = state.position.Z;
    }

    /// <summary>Makes the nearest lock point that covers the target the active one, if there is any.</summary>
    public bool CheckLockPoint()
    {
        if (target is not { } followed)
            return false;

        var nearest = float.PositiveInfinity;
        foreach (var point in lockPoints)
        {
            var distance = Vector2.Distance(point.bakedPosition, followed.Position);
            if (distance <= point.lockRadius && distance < nearest)
                (activeLockPoint, nearest) = (point, distance);
        }

        return float.IsFinite(nearest);
    }

    protected override void OnCreated()
    {
        PerStage<CameraMMO2D, CameraMMO2D>.Value = this;
        defaultsize = size;
        Stage.FindService<IScreen>()?.RunAt(frameRate);
    }

    protected override void LateFrameUpdate()
    {
        if (!allowedToMove)
            return;

        if (target == null)
        {
            cam.Size = defaultsize;
            return;
        }

        var current = Transform.Position;
        var (goal, speed) = CheckLockPoint() && activeLockPoint is { } point
            ? (point.Pull(getBasePos), damp * point.speed)
            : (getBasePos, damp);

        transformPosition = new Vector3(current, Transform.Depth);
        Transform.Position = _position = Vector2.Distance(current, goal) > JumpDistance
            ? goal
            : Vector2.Lerp(current, goal, Math.Clamp(Clock.DeltaTime * speed, 0, 1));
        cam.Size = size = Math.Clamp(size, sizeMin, sizeMax);
    }
}
