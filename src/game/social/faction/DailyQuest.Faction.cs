namespace Nimbora.Game;

public partial record struct DailyQuest
{
    /// <summary>
    /// A faction's kill quest for the day, taken as it is given: as many kills as about twice the difficulty in players
    /// would make on their own quests, for a monster of the master's level. Each helper earns the reward of one
    /// player's share, times the difficulty.
    /// </summary>
    public static DailyQuest RollForFaction(Player master, int difficulty)
    {
        var index = IndexFor(master, TypeOfQuest.Kill);
        var share = Stage.Current.Random.Next(3, 10) * Math.Clamp(master.level / 15, 1, 5);
        var (gold, experience) = RollRewards(index, share);
        return new(
            accepted: true,
            TypeOfQuest.Kill,
            Stage.Current.Clock.UtcNow.AddDays(1),
            index,
            (short)(share * 2 * difficulty),
            progress: 0,
            completed: false,
            (int)(gold * difficulty),
            (int)(experience * difficulty));
    }
}
