namespace Nimbora.Game;

/// <summary>A layer in the interface, which stands still and faces the viewer.</summary>
public sealed class SubAnimUI : SubAnimBase
{
    /// <summary>The frame it shows. It has the same size in every layer, so that images of it line up.</summary>
    public const string Frame = "idle_down_0";

    public required Image image { get; init; }

    public override void SetList(Atlas? sprites)
    {
        image.Sprite = sprites?.Find(Frame);
        image.Enabled = image.Sprite != null;
    }
}
