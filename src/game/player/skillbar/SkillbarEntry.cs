namespace Nimbora.Game;

public enum SkillBarType : byte
{
    None = 0,
    Inventory = 1,
    Skill = 2,
    Equipment = 3,
}

/// <summary>One place on the skill bar. It points into the bag, the skills or the equipment; -1 is nowhere.</summary>
public readonly record struct SkillbarEntry(SkillBarType type, int index, Key hotKey)
{
    /// <summary>The key stays with the place, whatever is put there.</summary>
    public SkillbarEntry PointingAt(SkillBarType newType, int newIndex) => new(newType, newIndex, hotKey);

    public SkillbarEntry Emptied() => PointingAt(SkillBarType.None, -1);
}
