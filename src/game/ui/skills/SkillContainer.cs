namespace Nimbora.Game;

/// <summary>One cell of the skill tree: a skill, or with a hash of 0 an empty spacer that keeps the rows in line.</summary>
public sealed class SkillContainer(UISkillSlot slot) : Component
{
    public Skill scriptableSkill { get; set; }

    public UISkillToolTip tooltip => slot.tooltip;

    public UIDragAndDropable dragAndDropable => slot.dragAndDropable;

    public Image image => slot.image;

    /// <summary>The cell's own upgrade button, which only computers show.</summary>
    public Button button => slot.upgradeButton;

    public UISkillSlot Slot => slot;

    public bool IsSpacer => scriptableSkill.hash == 0;
}
