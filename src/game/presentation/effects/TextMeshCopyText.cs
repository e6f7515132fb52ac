namespace Nimbora.Game;

/// <summary>Keeps one text in the world saying what another says, as its shadow would.</summary>
public sealed class TextMeshCopyText : Component
{
    public required WorldText source { get; init; }

    public required WorldText destination { get; init; }

    protected override void FrameUpdate() => destination.Text = source.Text;
}
