namespace Nimbora.Game;

// The skill bar is known to the owner's client alone, which keeps it in the preferences under the character's name.
public partial class Player
{
    private const int SkillbarLength = 10;

    public SkillbarEntry[] skillbar { get; init; } =
    [
        .. Enumerable.Range(1, SkillbarLength)
            .Select(place => new SkillbarEntry(SkillBarType.None, -1, Key.Alpha0 + place % 10)),
    ];

    private (string Index, string Type)[] SkillbarKeys =>
        field ??= [.. skillbar.Select((_, i) => ($"{name}_skillbar_{i}", $"{name}_skillbarType_{i}"))];

    /// <summary>A bar that comes back empty, as a new one does, is given the skills known and a draught.</summary>
    public void LoadSkillbar()
    {
        if (WarnsWithoutClient())
            return;

        Debug.Log($"Loading the skill bar of {name}.");
        foreach (var (i, keys) in SkillbarKeys.Index())
        {
            var (type, index) = ((SkillBarType)Preferences.GetInt(keys.Type), Preferences.GetInt(keys.Index, -1));
            if (index != -1 && type != SkillBarType.None && (type != SkillBarType.Skill || HasLearnedSkill(index)))
                skillbar[i] = skillbar[i].PointingAt(type, index);
        }

        if (skillbar.All(entry => entry.type == SkillBarType.None))
        {
            PutKnownSkillsOnBar();
            PutDraughtOnBar();
        }
    }

    public void SaveSkillbar(bool forceSave)
    {
        for (var i = 0; i < skillbar.Length; i++)
        {
            Preferences.SetInt(SkillbarKeys[i].Index, skillbar[i].index);
            Preferences.SetInt(SkillbarKeys[i].Type, (int)skillbar[i].type);
        }

        if (forceSave)
            Preferences.Save();
    }

    /// <summary>The first place in the bag that holds an item of this template; -1 for none.</summary>
    public int FindEquivalentIndex(string dataName) => inventory.GetInventoryIndexByName(dataName);

    private void StartSkillbar()
    {
        LoadSkillbar();
        inventory.inventory.Changed += FollowToNextStack;
    }

    private void PutKnownSkillsOnBar()
    {
        var known = Enumerable.Range(0, skills.Count)
            .Where(index => HasLearnedSkill(index) && skills[index].data is not PassiveSkill);
        foreach (var (place, index) in known.Take(skillbar.Length).Index())
            skillbar[place] = skillbar[place].PointingAt(SkillBarType.Skill, index);
    }

    /// <summary>A new character finds its first draught beside its skills, to drink in a fight.</summary>
    private void PutDraughtOnBar()
    {
        var (draught, place) = (Bag.FindIndex(slot => slot.Template is PotionItem), Array.FindIndex(skillbar,
            entry => entry.type == SkillBarType.None));
        if (draught >= 0 && place >= 0)
            skillbar[place] = skillbar[place].PointingAt(SkillBarType.Inventory, draught);
    }

    /// <summary>Entries whose stack has run out move on to another of the same item, if there is one.</summary>
    private void FollowToNextStack(ListChange<ItemSlot> change)
    {
        if (change is not { OldItem.Template: { } spent, NewItem.IsFilled: false })
            return;

        var next = FindEquivalentIndex(spent.name);
        foreach (ref var entry in skillbar.AsSpan())
        {
            if (next != -1 && entry.type == SkillBarType.Inventory && entry.index == change.Index)
                entry = entry with { index = next };
        }
    }
}
