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
    /// <summary>What the title is made of, and how far the quest has come.</summary>
    private readonly (TypeOfQuest, short, int, bool, bool) Essence =>
        (type, type == TypeOfQuest.None ? default : questIndex, progress, completed, accepted);

    public readonly bool IsFulfilled() => type == TypeOfQuest.Kill && progress >= amount;

    /// <summary>The deadline, the amount and the rewards are not compared.</summary>
    public readonly bool Equals(DailyQuest other) => Essence == other.Essence;

    public override readonly int GetHashCode() => Essence.GetHashCode();
}
