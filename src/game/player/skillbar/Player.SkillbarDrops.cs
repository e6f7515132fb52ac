namespace Nimbora.Game;

// What dragging to and from the skill bar does. The slots call these by name, with the indices {from, to}.
public partial class Player
{
    public AudioClip? OnMoveItem { get; init; }

    public void OnDragAndDrop_InventorySlot_SkillbarSlot(int[] slots) =>
        PutOnBar(slots[1], SkillBarType.Inventory, slots[0]);

    public void OnDragAndDrop_EquipmentSlot_SkillbarSlot(int[] slots) =>
        PutOnBar(slots[1], SkillBarType.Equipment, slots[0]);

    /// <summary>The skills window names its cells by index, which may be stale for a moment after a rebuild.</summary>
    public void OnDragAndDrop_SkillsSlot_SkillbarSlot(int[] slots)
    {
        if (slots is [var skill, var place] && skills.HasIndex(skill) && (uint)place < (uint)skillbar.Length)
            PutOnBar(place, SkillBarType.Skill, skill);
    }

    public void OnDragAndDrop_SkillbarSlot_SkillbarSlot(int[] slots)
    {
        var (from, to) = (skillbar[slots[0]], skillbar[slots[1]]);
        skillbar[slots[0]] = from.PointingAt(to.type, to.index);
        PutOnBar(slots[1], from.type, from.index);
    }

    public void OnDragAndDrop_SkillbarSlot_InventorySlot(int[] slots) => OnDragAndClear_SkillbarSlot(slots[0]);

    public void OnDragAndClear_SkillbarSlot(int slot) => PutOnBar(slot, SkillBarType.None, -1);

    private void PutOnBar(int place, SkillBarType type, int index)
    {
        skillbar[place] = skillbar[place].PointingAt(type, index);
        FxSourceController.ChangeAndPlay(OnMoveItem);
    }
}
