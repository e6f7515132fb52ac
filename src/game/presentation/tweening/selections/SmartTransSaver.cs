namespace Nimbora.Game;

/// <summary>A placement in the three dimensions that steps reckon in, and the way back to a flat transform.</summary>
public readonly record struct SmartTransSaver(Vector3 localPosition, Quaternion localRotation, Vector3 localScale)
{
    public static SmartTransSaver Of(Transform target) => new(
        new Vector3(target.LocalPosition, target.LocalDepth),
        Turn(new Vector3(0, 0, target.LocalRotation)),
        new Vector3(target.LocalScale, 1));

    /// <summary>The rotation by so many degrees about z, then x, then y.</summary>
    public static Quaternion Turn(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static void SetPosition(Transform target, Vector3 position) =>
        (target.LocalPosition, target.LocalDepth) = (new Vector2(position.X, position.Y), position.Z);

    public static void SetScale(Transform target, Vector3 scale) => target.LocalScale = new Vector2(scale.X, scale.Y);

    /// <summary>Of a rotation in space, the screen shows where it points the x axis.</summary>
    public static void SetRotation(Transform target, Quaternion rotation)
    {
        var right = Vector2.Transform(Vector2.UnitX, rotation);
        target.LocalRotation = float.RadiansToDegrees(MathF.Atan2(right.Y, right.X));
    }

    public void Restore(Transform target)
    {
        SetPosition(target, localPosition);
        SetRotation(target, localRotation);
        SetScale(target, localScale);
    }
}
