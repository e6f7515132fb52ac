namespace Nimbora.Engine;

/// <summary>
/// The room that an object takes up, while the component runs. It is a body or a trigger area: queries find both, and
/// an area reports the bodies in it. Nothing is pushed or blocked.
/// </summary>
public abstract class Collider : Component
{
    private PhysicsWorld? world;
    private int slot;

    /// <summary>Whether it is an area. Areas take no notice of each other, and neither do bodies.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (world == null)
                return;

            world.Remove(slot);
            slot = world.Add(this);
        }
    }

    /// <summary>
    /// The layers of the bodies that it takes notice of as an area; the others cost it nothing. A body's layer is read
    /// when it comes near.
    /// </summary>
    public LayerMask Notices { get; init; } = LayerMask.All;

    /// <summary>Its centre, in its object's space.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>The smallest rectangle of the world that holds it.</summary>
    public Rect Bounds => Shape.Bounds;

    internal abstract Shape Shape { get; }

    /// <summary>Its object has gained a component with an area hook.</summary>
    internal void RefreshListeners() => world?.RefreshListeners(slot);

    protected sealed override void OnActivated()
    {
        world = Stage.Physics;
        slot = world.Add(this);
        Transform.Moved += Follow;
    }

    protected sealed override void OnDeactivated()
    {
        Transform.Moved -= Follow;
        world?.Remove(slot);
        world = null;
    }

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Follow();
    }

    private void Follow() => world?.Move(slot, Shape);
}
