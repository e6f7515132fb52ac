namespace Nimbora.Engine;

/// <summary>Where an object is: x runs right, y up, and rotations are degrees counter-clockwise.</summary>
public sealed class Transform : IDestructible
{
    private Matrix3x2 localToWorld = Matrix3x2.Identity;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    /// <summary>The placement in the world changed, by its own doing or an ancestor's.</summary>
    public event Action? Moved;

    public SceneObject SceneObject { get; }

    public bool IsDestroyed => SceneObject.IsDestroyed;

    public Vector2 LocalPosition
    {
        get;
        set
        {
            if (field.Equals(value))
                return;

            field = value;
            Shift(Parent?.ToWorld(value) ?? value);
        }
    }

    public float LocalRotation { get; set => Change(ref field, value); }

    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>The z coordinate. It is kept, but neither drawing nor physics looks at it.</summary>
    public float LocalDepth { get; set; }

    public Matrix3x2 LocalToWorld => localToWorld;

    public Vector2 Position
    {
        get => localToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 Scale => LocalScale * (Parent?.Scale ?? Vector2.One);

    public float Depth
    {
        get => LocalDepth + (Parent?.Depth ?? 0);
        set => LocalDepth = value - (Parent?.Depth ?? 0);
    }

    /// <summary>The direction of the object's x axis in the world.</summary>
    public Vector2 Right
    {
        get => new(float.CosPi(Rotation / 180), float.SinPi(Rotation / 180));
        set => Rotation = float.RadiansToDegrees(MathF.Atan2(value.Y, value.X));
    }

    private Transform? Parent => SceneObject.Parent?.Transform;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A world point in this object's space; the origin when the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var worldToLocal) ? Vector2.Transform(world, worldToLocal) : Vector2.Zero;

    internal void Recompute()
    {
        var local = Matrix3x2.CreateScale(LocalScale);
        if (LocalRotation != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
        local.Translation = LocalPosition;
        localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
        Moved?.Invoke();

        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Recompute();
    }

    /// <summary>The common case of <see cref="Recompute"/>, in which nothing has turned or changed its size.</summary>
    private void Shift(Vector2 position)
    {
        localToWorld.Translation = position;
        Moved?.Invoke();

        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Shift(ToWorld(children[i].Transform.LocalPosition));
    }

    private void Change<T>(ref T held, T value) where T : IEquatable<T>
    {
        if (held.Equals(value))
            return;

        held = value;
        Recompute();
    }
}
