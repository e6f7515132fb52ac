namespace Nimbora.Engine;

/// <summary>A walkable point: where it is in the world, and the snapped point in cells that stands for it.</summary>
internal readonly record struct MeshPoint(NavigationMesh Mesh, Vector2 World, Vector2 Cells)
{
    public MeshPolygon Polygon => Mesh.PolygonAt(Cells);

    public bool Sees(in MeshPoint other) => Mesh == other.Mesh && Mesh.IsClear(Cells, other.Cells);

    /// <summary>The point nearest to <paramref name="goal"/> of all that can be walked to from here.</summary>
    public MeshPoint NearestReachable(Vector2 goal) =>
        Mesh.FindNearest(goal, float.PositiveInfinity, Polygon.Island) ?? this;
}
