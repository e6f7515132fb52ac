using System.Collections.Immutable;

namespace Nimbora.Server;

/// <summary>A character at one moment. Nothing in it changes, so any thread may read it.</summary>
internal sealed record CharacterSnapshot(Database.characters Row, Belongings Belongings)
{
    /// <summary>What the lobby shows. It needs the templates, and so the simulation's thread.</summary>
    public Database.PlayerPreview Preview()
    {
        var slots = new ItemSlot[PlayerClass.Registry.Find(Row.classname)?.equipmentInfo.Length ?? 0];
        foreach (var saved in Belongings.Items.Where(each => each.Place == ItemPlace.Equipment))
        {
            if (saved.Slot < slots.Length && saved.ToSlot() is { Template: EquipmentItem } slot)
                slots[saved.Slot] = slot;
        }

        return new Database.PlayerPreview(Row, [.. slots]);
    }
}

/// <summary>
/// The part of a character that is only ever read whole, stored as one JSON document. The names of these members, and
/// of those of the types in it, are the stored format; a member that a document lacks keeps its default.
/// </summary>
internal sealed record Belongings
{
    public ImmutableArray<SavedItem> Items { get; init; } = [];

    public ImmutableArray<SavedSkill> Skills { get; init; } = [];

    public ImmutableArray<SavedBuff> Buffs { get; init; } = [];

    public ImmutableArray<SavedQuest> Quests { get; init; } = [];

    public SavedDailyQuest DailyQuest { get; init; } = SavedDailyQuest.Of(default);

    public long Coins { get; init; }

    public FactionType Faction { get; init; }

    public int FactionPower { get; init; }

    public DateTime FactionActiveTime { get; init; }

    /// <summary>The gold staked in the arena, which comes back once the player stands outside it.</summary>
    public short Bet { get; init; }
}

/// <summary>A quest as the player holds it: what it reads from its template stays out of the store.</summary>
internal sealed record SavedQuest(int hash, int progress, bool completed)
{
    public static SavedQuest Of(Quest quest) => new(quest.hash, quest.progress, quest.completed);

    public Quest ToQuest() => new(hash, progress, completed);
}

internal sealed record SavedDailyQuest(
    bool accepted,
    TypeOfQuest type,
    DateTime timeEnd,
    short questIndex,
    short amount,
    int progress,
    bool completed,
    int rewardGold,
    int rewardExperience)
{
    public static SavedDailyQuest Of(DailyQuest daily) => new(
        daily.accepted, daily.type, daily.timeEnd, daily.questIndex, daily.amount, daily.progress, daily.completed,
        daily.rewardGold, daily.rewardExperience);

    public DailyQuest ToDailyQuest() =>
        new(accepted, type, timeEnd, questIndex, amount, progress, completed, rewardGold, rewardExperience);
}

internal sealed record SavedSkill(string Name, int Level, float CooldownLeft);

internal sealed record SavedBuff(string Name, int Level, float SecondsLeft);
