/*
 * Measures distance, direction and facing with y zeroed, taking a transform's depth as z, so its
 * own Y has no influence.
 */
namespace Torvek.Utils;

/// <summary>Geometry in the flat plane of x and z.</summary>
public static class V3Utils
{
    public static Vector3 GetFlatVec3(Vector3 vector) => vector with { Y = 0 };

    public static Vector3 GetFlatDist(Vector3 start, Vector3 goal) => GetFlatVec3(goal - start);

    /// <summary>
    /// Points closer than 1e-5 give zero, as so short a vector has no reliable direction;
    /// IsLookingAt is then false.
    /// </summary>
    public static Vector3 GetFlatDir(Vector3 start, Vector3 goal) =>
        GetFlatDist(start, goal) is var way && way.Length() > 1e-5f ? Vector3.Normalize(way) : Vector3.Zero;

    public static bool IsFlatClose(Transform transform, Vector3 goal) =>
        GetFlatDist(PositionOf(transform), goal).Length() < 0.1f;

    /// <summary>
    /// Expects a forward of unit length, so that the dot product is a cosine: above 0.9 means
    /// within about 25 degrees.
    /// </summary>
    public static bool IsLookingAt(Transform transform, Vector3 forward, Vector3 goal) =>
        Vector3.Dot(forward, GetFlatDir(PositionOf(transform), goal)) > 0.9f;

    private static Vector3 PositionOf(Transform transform) => new(transform.Position, transform.Depth);
}

public static class SceneUtils
{
    public static SceneObject GetFurthestParent(SceneObject sceneObject) => sceneObject.Root;
}
