using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class ToolController
{
    private const float SideWidth = 220;

    /// <summary>A layer that holds the elements it serves, with a side panel at either edge.</summary>
    public ToolController(params ReadOnlySpan<IScenePart> served)
    {
        Host(this, served)
            .Holding(
                ToolInv = Note(txt = Paragraph()).Sized(SideWidth).At(Anchor.Left, Theme.Gap).Hidden(),
                ToolInv2 = Note(txt2 = Paragraph()).Sized(SideWidth).At(Anchor.Right, Theme.Gap).Hidden())
            .Tag = UITags.ToolControl;
    }
}
