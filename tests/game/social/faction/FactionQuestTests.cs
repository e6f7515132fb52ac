/*
 * Checks the daily faction quest from its start to its payout. A faction master sends
 * CmdStartFacQuest, FactionActiveSystem holds the quest, and QuestsOnKilled is called directly for
 * a kill to move it forward. The tests then read the quest, the list of helpers on Zeus, the
 * players' gold and the stored records. That state lives in the game's systems and not in this
 * class, so the order of kills, clock changes and entries within a test matters.
 */
namespace Nimbora.Game.Tests;

/// <summary>Unscripted, every roll is the middle of its range and every draw the lowest: a share of three wolves.</summary>
public sealed class FactionQuestTests : FactionHost
{
    private readonly Player master;

    public FactionQuestTests() => master = Master(Player);

    private DailyQuest Quest => FactionActiveSystem.GetFactionQuest(FactionType.Zf);

    /// <summary>
    /// Difficulty runs from 1 to 10; 0 and 11 sit just outside and start nothing. At difficulty 1
    /// the hunt is 3 * 2 * 1 = 6 wolves, and the gold is 2.5 * 3 * 1.05 = 7.875, rounded to 8
    /// before the difficulty multiplies it, so difficulty 10 pays 80 and not 79.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void The_master_starts_a_days_hunt_of_about_two_players_a_difficulty_point(int difficulty, bool started)
    {
        Send(() => master.CmdStartFacQuest(difficulty));

        Assert.Equal(started, FactionSystem.PlayerHasFactionQuest(master));
        if (started)
        {
            Assert.Equal((TypeOfQuest.Kill, (short)(3 * 2 * difficulty), true), (Quest.type, Quest.amount, Quest.accepted));
            Assert.InRange(Quest.SecondsRemaining, 86399, 86400);
            Assert.Equal((int)MathF.Round(2.5f * 3 * 1.05f) * difficulty, Quest.rewardGold);
        }
    }

    [Fact]
    public void A_quest_is_not_replaced_until_its_day_is_over()
    {
        Send(() => master.CmdStartFacQuest(1));
        var first = Quest;
        Send(() => master.CmdStartFacQuest(5));
        Assert.Equal(first.amount, Quest.amount);

        World.Stage.Clock.UtcNow = World.Stage.Clock.UtcNow.AddDays(1);
        Assert.False(FactionSystem.PlayerHasFactionQuest(master));
        Send(() => master.CmdStartFacQuest(5));
        Assert.Equal(30, Quest.amount);
    }

    [Fact]
    public void Kills_by_members_count_each_helper_once_and_the_last_one_pays_them_all_once_those_away_later()
    {
        var helper = World.SpawnPlayer(new(2, 0), level: 20);
        FactionSystem.SetPlayerFaction(helper, FactionType.Zf);
        Send(() => master.CmdStartFacQuest(1));
        var (gold, experience) = (master.gold, master.experience);

        Kill(master);
        Kill(master);
        Kill(helper);
        Assert.Equal([master.name, helper.name], Zeus.playerNamesForQuest);
        Assert.Equal(3, Quest.progress);

        // Three of the six kills are in. The helper is gone before the last one and cannot be paid
        // on the spot, so his share has to wait in the store.
        helper.SceneObject.Destroy();
        World.RunFrames();
        Kill(master);
        Kill(master);
        Kill(master);

        Assert.True(Quest.completed);
        Assert.False(FactionSystem.PlayerHasFactionQuest(master));
        Assert.Equal((gold + Quest.rewardGold, experience + Quest.rewardExperience), (master.gold, master.experience));
        var owed = (OwedFactionReward)Store.Records[("faction reward", helper.name)];
        Assert.Equal((long)Quest.rewardGold, owed.Gold);

        var back = World.Fixtures.Hero.CreateCharacter(helper.name);
        State.PlayerEntered(back);
        Assert.Equal(Quest.rewardGold, back.gold);
        Assert.False(Store.Records.ContainsKey(("faction reward", helper.name)));
        // Entering again must pay nothing, since the first entry removed the record of the debt.
        State.PlayerEntered(back);
        Assert.Equal(Quest.rewardGold, back.gold);
    }

    [Fact]
    public void A_kill_of_another_monster_or_by_someone_else_counts_for_nothing()
    {
        Send(() => master.CmdStartFacQuest(1));
        var stranger = World.SpawnPlayer(new(2, 0), level: 20);
        Kill(stranger);
        // The master does hold the quest, so here it is the kind of monster that fails to count.
        master.QuestsOnKilled(World.SpawnMonster(new(3, 0)));

        Assert.Equal(0, Quest.progress);
        Assert.Empty(Zeus.playerNamesForQuest);
    }

    private void Kill(Player killer) => killer.QuestsOnKilled(World.Spawn(World.Fixtures.Wolf, new(3, 0)));
}
