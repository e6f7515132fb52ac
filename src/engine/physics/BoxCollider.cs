namespace Nimbora.Engine;

/// <summary>A rectangle that stays upright: on a turned object it is the upright one around it.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    internal override Shape Shape
    {
        get
        {
            var toWorld = Transform.LocalToWorld;
            var size = Vector2.Abs(toWorld.X * Size.X) + Vector2.Abs(toWorld.Y * Size.Y);
            return new Shape(Vector2.Transform(Offset, toWorld), size / 2, 0);
        }
    }
}
