/*
 * Copies the chosen coordinates from the target in each frame update, z standing for depth, and
 * does nothing without a target.
 */
namespace Nimbora.Game;

/// <summary>Keeps the chosen world coordinates of its object equal to another's.</summary>
public sealed class CopyPosition : Component
{
    public bool x { get; set; }

    public bool y { get; set; }

    public bool z { get; set; }

    public Transform? target { get => field.OrNone(); set; }

    protected override void FrameUpdate()
    {
        if (target is not { } source)
            return;

        // An axis that is not chosen reads the object's own position, so it keeps its value.
        Transform.Position = new Vector2((x ? source : Transform).Position.X, (y ? source : Transform).Position.Y);
        if (z)
            Transform.Depth = source.Depth;
    }
}
