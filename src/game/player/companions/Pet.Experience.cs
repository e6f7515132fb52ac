namespace Nimbora.Game;

public sealed partial class Pet
{
    /// <summary>The last level that the pet can reach; it never passes its owner either.</summary>
    public int maxLevel { get; init; } = 1;

    public ExponentialLong _experienceMax { get; init; } = new(100, 1.1f);

    public long experienceMax => _experienceMax.Get(level);

    /// <summary>Toward the next level. Each change is written into the pet's item at once.</summary>
    public long experience
    {
        get => _experience;
        set
        {
            _experience = value > _experience ? SpendOnLevels(value) : Math.Max(value, 0);
            SyncToOwnerItem();
        }
    }

    [Replicated(Bit = 10)] private partial long _experience { get; set; }

    public float ExperiencePercent() => experience == 0 || experienceMax == 0 ? 0 : (float)experience / experienceMax;

    public override ItemSlot SyncStateToItemSlot(ItemSlot slot)
    {
        slot = base.SyncStateToItemSlot(slot);
        slot.item.summonedExperience = experience;
        return slot;
    }

    /// <summary>Nothing is refilled or announced: the pet only grows.</summary>
    private long SpendOnLevels(long gathered)
    {
        while (gathered >= experienceMax && level < maxLevel && level < (owner?.level ?? 0))
        {
            gathered -= experienceMax;
            level++;
        }

        return Math.Min(gathered, experienceMax);
    }
}
