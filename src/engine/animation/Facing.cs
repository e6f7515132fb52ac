namespace Nimbora.Engine;

/// <summary>The four ways that a figure is drawn looking.</summary>
public enum Facing
{
    Down,
    Up,
    Left,
    Right,
}
