namespace Nimbora.Engine;

/// <summary>A finger on the screen, and how far it moved in this frame.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta = default)
{
    /// <summary>A finger stays listed through the frame in which it lifts, so that the shortest tap is seen.</summary>
    public bool HasLifted { get; init; }
}
