namespace Nimbora.Game;

/// <summary>Serves the tooltips of the elements below it. On touch devices they show in its two side panels.</summary>
public sealed partial class ToolController : Component
{
    public Label txt { get; }

    public Label txt2 { get; }

    public SceneObject ToolInv { get; }

    public SceneObject ToolInv2 { get; }

    /// <summary>Whether it shows and hides its side panels at all.</summary>
    public bool needShow { get; set; } = true;

    /// <summary>Whether it serves item slots, whose stacks may be split.</summary>
    public bool isInInventory { get; set; }

    /// <summary>Whether its window decides what the side panels show, instead of the plain triggers.</summary>
    public bool useSideLocking { get; set; }

    public bool usableByItems { get; set; } = true;

    /// <summary>Whether a tap shows a tooltip at once and leaves it there, instead of a pointer that lingers.</summary>
    public bool clickToSelect { get; set; }

    /// <summary>The skills window's tree, whose upgrade buttons sit in the side panels.</summary>
    public SkillRunTimeCreator? creator { get; set; }

    /// <summary>The name of the skill tooltip that the side panels show; empty while they show none.</summary>
    public string nameOfLast { get; set; } = "";

    /// <summary>The amount popup that was open when a tooltip was last dismissed.</summary>
    public PopIn? oldDrag { get => field.OrNone(); set; }

    /// <summary>The slot whose amount popup is open.</summary>
    public UIDragAndDropable? currentOpenedDrag { get => field.OrNone(); set; }

    private Widget rect1 => ToolInv.Widget;

    private Widget rect2 => ToolInv2.Widget;

    /// <summary>Shows the first side panel, or with any other number than zero the second.</summary>
    public void Add(int a = 0)
    {
        if (needShow)
        {
            var (side, layout) = a == 0 ? (ToolInv, rect1) : (ToolInv2, rect2);
            side.Active = true;
            side.SiblingIndex = int.MaxValue;
            layout.RebuildLayout();
        }

        rect1.RebuildLayout();
    }

    public void Remove()
    {
        if (needShow)
            ToolInv.Active = false;
    }

    public void RemoveBoth()
    {
        if (needShow)
            ToolInv.Active = ToolInv2.Active = false;
    }
}
