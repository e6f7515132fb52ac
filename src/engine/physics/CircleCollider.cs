namespace Nimbora.Engine;

/// <summary>A circle that stays round: it grows with the larger of its object's two scales.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Shape Shape
    {
        get
        {
            var toWorld = Transform.LocalToWorld;
            var scale = MathF.Sqrt(Math.Max(toWorld.X.LengthSquared(), toWorld.Y.LengthSquared()));
            return new Shape(Vector2.Transform(Offset, toWorld), Vector2.Zero, Math.Abs(Radius) * scale);
        }
    }
}
