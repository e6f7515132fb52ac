namespace Nimbora.Engine;

/// <summary>The longest path that a search will consider between two points, which confines it to an ellipse.</summary>
internal readonly record struct PathLimit(Vector2 Start, Vector2 End, float Length)
{
    /// <summary>False only when every path through the portal is too long.</summary>
    public bool MayAllow(in Portal portal)
    {
        var (min, max) = (Vector2.MinNative(portal.Start, portal.End), Vector2.MaxNative(portal.Start, portal.End));
        return Vector2.Distance(Start, Vector2.ClampNative(Start, min, max))
            + Vector2.Distance(End, Vector2.ClampNative(End, min, max)) <= Length;
    }
}
