namespace Nimbora.Game;

/// <summary>The parts of one cell of the skill tree, for the tree to fill.</summary>
public sealed partial class UISkillSlot : Component
{
    public UISkillToolTip tooltip { get; }

    public UIDragAndDropable dragAndDropable { get; }

    public Image image { get; }

    /// <summary>The icon's own button, which shows that the cell is hovered or pressed.</summary>
    public Button button { get; }

    /// <summary>The level, in a corner of the icon.</summary>
    public SlotBadge descriptionText { get; }

    public Button upgradeButton { get; }

    /// <summary>The face of a spacer cell is hidden, but it keeps its room.</summary>
    public SceneObject face { get; }
}
