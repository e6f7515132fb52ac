using System.Runtime.InteropServices;

namespace Nimbora.Engine;

/// <summary>
/// Finds the wall corners that a line of sight from one point can graze, by following ever narrower cones of view from
/// polygon to polygon. What it returns is good until it is used again.
/// </summary>
internal sealed class Sweep
{
    /// <summary>The four diagonals, counter-clockwise from the upper right.</summary>
    public static readonly IReadOnlyList<Vector2> Quadrants = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    private readonly Stack<(MeshPolygon Polygon, double Low, double High)> cones = new();
    private readonly List<WallCorner> seen = [];
    private readonly CornerSet isSeen = new();

    /// <summary>How many polygons it has looked through, ever.</summary>
    public long Work { get; private set; }

    /// <summary>Looks all around, but may leave out what is too far for a path.</summary>
    public ReadOnlySpan<WallCorner> From(in MeshPoint eye, PathLimit limit)
    {
        Begin(eye.Mesh);
        for (var i = 0; i < Quadrants.Count; i++)
            Look(eye.Polygon, eye.Cells, Quadrants[i], limit);
        return CollectionsMarshal.AsSpan(seen);
    }

    /// <summary>Looks only where a line also grazes the corner it starts from.</summary>
    public ReadOnlySpan<WallCorner> From(NavigationMesh mesh, WallCorner eye)
    {
        Begin(mesh);
        var aside = eye.IntoWall with { X = -eye.IntoWall.X };
        Look(mesh.PolygonAt(eye.Position + aside / 2), eye.Position, aside, limit: null);
        Look(mesh.PolygonAt(eye.Position - aside / 2), eye.Position, -aside, limit: null);
        return CollectionsMarshal.AsSpan(seen);
    }

    /// <summary>Orders the directions of the first quadrant from 0 to 1. Equal directions come out equal.</summary>
    private static double Bearing(Vector2 offset) => offset.Y / ((double)offset.X + offset.Y);

    private void Begin(NavigationMesh mesh)
    {
        seen.Clear();
        isSeen.Clear(mesh);
    }

    private void Look(MeshPolygon first, Vector2 eye, Vector2 quadrant, PathLimit? limit)
    {
        cones.Push((first, 0, 1));
        while (cones.TryPop(out var cone))
        {
            Work++;
            foreach (var corner in CollectionsMarshal.AsSpan(cone.Polygon.Corners))
            {
                var offset = (corner.Position - eye) * quadrant;
                if (offset is { X: >= 0, Y: >= 0 } and not { X: 0, Y: 0 } && corner.IsGrazedBy(offset * quadrant)
                    && Bearing(offset) is var bearing && bearing >= cone.Low && bearing <= cone.High
                    && isSeen.Add(corner.Index))
                {
                    seen.Add(corner);
                }
            }

            foreach (ref readonly var portal in cone.Polygon.Portals.AsSpan())
            {
                if (Vector2.Dot(portal.Outward, quadrant) < 0)
                    continue;

                var start = Bearing(Vector2.MaxNative((portal.Start - eye) * quadrant, Vector2.Zero));
                var end = Bearing(Vector2.MaxNative((portal.End - eye) * quadrant, Vector2.Zero));
                var low = double.MaxNative(cone.Low, double.MinNative(start, end));
                var high = double.MinNative(cone.High, double.MaxNative(start, end));

                // A cone without width is dropped, which is what keeps sight from slipping between two corners.
                if (low < high && limit?.MayAllow(portal) != false)
                    cones.Push((portal.Beyond, low, high));
            }
        }
    }
}
