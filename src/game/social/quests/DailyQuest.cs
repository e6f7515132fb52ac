namespace Nimbora.Game;

public enum TypeOfQuest
{
    None,
    Kill,
    Gather,
}

/// <summary>A player's or a faction's quest of the day. Its target is a row of its type's table.</summary>
public partial record struct DailyQuest(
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
    /// <summary>
    /// What the title is made of, how far the quest has come, and its deadline. The deadline counts so that a new roll
    /// always replaces an expired quest, even one that it happens to resemble.
    /// </summary>
    private readonly (TypeOfQuest, short, int, bool, bool, DateTime) Essence =>
        (type, type == TypeOfQuest.None ? default : questIndex, progress, completed, accepted, timeEnd);

    public readonly string name => Extensions.ConstructName(type, amount, questIndex);

    public readonly float SecondsRemaining => (float)(timeEnd - Stage.Current.Clock.UtcNow).TotalSeconds;

    public readonly float MinutesRemaining => SecondsRemaining / 60;

    public readonly float HoursRemaining => MinutesRemaining / 60;

    public readonly bool QuestTimeFinished() => SecondsRemaining <= 0;

    /// <summary>The target's row of the monster table, or none when the tables have changed since the roll.</summary>
    public readonly ScriptableMonster? KillTarget =>
        type == TypeOfQuest.Kill && (uint)questIndex < DailyQuestData.MonsterArray.Length
            ? DailyQuestData.MonsterArray[questIndex] : null;

    public readonly ScriptableItem? GatherItem =>
        type == TypeOfQuest.Gather && (uint)questIndex < DailyQuestData.GatherArray.Length
            ? DailyQuestData.GatherArray[questIndex].item : null;

    /// <summary>A new quest for the player's level, not yet accepted, with a day to do it.</summary>
    public static DailyQuest Roll(Player player)
    {
        var random = Stage.Current.Random;
        var tables = DailyQuestData.instance;
        var type = (TypeOfQuest)random.Next(1, typeof(TypeOfQuest).GetLength());
        var index = IndexFor(player, type);
        var difficulty = type == TypeOfQuest.Gather ? tables.internalGatherArray[index].difficultyLevel : 1;
        var amount = type == TypeOfQuest.Kill
            ? (short)random.Next(3, 10)
            : (short)MathF.Round(random.Between(3 / difficulty, 10 / difficulty));

        var (gold, experience) = RollRewards(index, amount);
        if (type == TypeOfQuest.Gather)
            (gold, experience) = (MathF.Round(difficulty * gold), MathF.Round(difficulty * experience));
        else
            amount *= (short)Math.Clamp(player.level / 15, 1, 5);

        return new(
            accepted: false,
            type,
            Stage.Current.Clock.UtcNow.AddDays(1),
            index,
            amount,
            progress: 0,
            completed: false,
            (int)gold,
            (int)experience);
    }

    /// <summary>Players of higher levels are given rows further down the table.</summary>
    private static short IndexFor(Player player, TypeOfQuest type)
    {
        var reach = Math.Clamp((float)player.level / DailyQuestData.instance.ReferenceLevel, 0, 1);
        return (short)(reach * (Extensions.GetQuestLength(type) - 1));
    }

    private static (float Gold, float Experience) RollRewards(int index, int amount)
    {
        var random = Stage.Current.Random;
        var gold = MathF.Round((index + 1) * 2.5f * amount * random.Between(0.8f, 1.3f));
        return (gold, MathF.Round(random.Between(0.8f, 1.3f) * (60 * index + 8 * amount + 60)));
    }

    /// <summary>A copy that counts the kill, and whether it counted. Whether the quest was accepted does not matter.</summary>
    public static (DailyQuest Quest, bool Counted) OnKilled(DailyQuest quest, Entity victim) =>
        quest.progress < quest.amount && quest.KillTarget is { } target && victim.name == target.name
            ? (quest with { progress = quest.progress + 1 }, true)
            : (quest, false);

    /// <summary>Whether the kills are done; a faction's quest asks only this.</summary>
    public readonly bool IsFulfilled() => type == TypeOfQuest.Kill && progress >= amount;

    public readonly bool IsFulfilled(Inventory inventory) =>
        IsFulfilled() || (GatherItem is { } item && inventory.InventoryCount(item.Fresh) >= amount);

    public readonly void OnCompleted(Inventory inventory)
    {
        if (GatherItem is { } item)
            inventory.InventoryRemove(item.Fresh, amount);
    }

    public readonly string TimeLeft(string startOfSentence)
    {
        var seconds = SecondsRemaining;
        return seconds / 3600 > 1 ? $"{startOfSentence} {MathF.Floor(seconds / 3600)} {LocalizationSystem.LoadLine("hours")}"
            : seconds / 60 > 1 ? $"{startOfSentence} {MathF.Floor(seconds / 60)} {LocalizationSystem.LoadLine("minutes")}"
            : seconds > 0 ? $"{startOfSentence} {MathF.Round(seconds)} {LocalizationSystem.LoadLine("seconds")}"
            : "The quest has expired!";
    }

    public readonly string ToolTip(Player player)
    {
        var text = Extensions.ConstructDescription(type, amount, questIndex)
            .Replace("{STATUS}", IsFulfilled(player.inventory) ? "<i>Complete!</i>" : "")
            .Replace("{AMOUNT}", amount.ToString())
            .Replace("{PROGRESS}", progress.ToString());
        if (KillTarget is { } monster)
            text = text.Replace("{KILLTARGET}", monster.name);
        if (GatherItem is { } item)
        {
            var held = player.inventory.InventoryCount(item.Fresh);
            text = text.Replace("{GATHERITEM}", item.name).Replace("{GATHERED}", Math.Min(held, amount).ToString());
        }

        return text;
    }

    public readonly bool Equals(DailyQuest other) => Essence == other.Essence;

    public override readonly int GetHashCode() => Essence.GetHashCode();
}
