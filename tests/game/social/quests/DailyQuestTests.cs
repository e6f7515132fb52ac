/*
 * Checks how the quest of the day is drawn, accepted, advanced and paid. The constructor puts two
 * monsters and two items into the shared DailyQuestData, so that a questIndex of 0 or 1 names a
 * known row. A test first scripts the dice, with WillDraw for whole numbers, beginning with the
 * type of quest, and WillRoll for real ones, and then sends the command that uses them up. The
 * results are read through Daily, which looks at the local player afresh on each use.
 */
namespace Nimbora.Game.Tests;

/// <summary>
/// The quest of the day, from tables of wolves (up to level 30) and of herbs and blades, the blades twice as hard.
/// Unscripted, every real number drawn is the middle of its range, so rewards are multiplied by 1.05.
/// </summary>
public sealed class DailyQuestTests : QuestGiverHost
{
    public DailyQuestTests()
    {
        var wolves = ScriptableMonster.Registry.Add(
            new ScriptableMonster { name = "Test Old Wolf", lvlmin = 30, lvlmax = 30, skillTemplates = [World.Fixtures.Bite] });
        DailyQuestData.instance = new DailyQuestData
        {
            internalMonsterArray = [World.Fixtures.Wolf, wolves],
            internalGatherArray = [new() { item = World.Fixtures.Herb }, new() { item = World.Fixtures.Blade, difficultyLevel = 2 }],
        };
    }

    private DailyQuest Daily => Player.local.myDailyQuest;

    /// <summary>
    /// The base amount drawn is 4, and the levels multiply it by 1, 1, 3 and 5. Level 29 still
    /// meets the first row, and level 45 the second, whose wolf is of level 30.
    /// </summary>
    [Theory]
    [InlineData(14, 0, 4)]
    [InlineData(29, 0, 4)]
    [InlineData(45, 1, 12)]
    [InlineData(90, 1, 20)]
    public void A_kill_quest_grows_with_the_level_but_pays_for_its_base_amount(int level, int row, int amount)
    {
        Player.level = level;
        World.Dice.WillDraw((int)TypeOfQuest.Kill, 4);
        Send(Player.CmdAskForNewDaily);

        Assert.Equal((TypeOfQuest.Kill, (short)row, (short)amount), (Daily.type, Daily.questIndex, Daily.amount));
        // The 4 is the drawn amount, not the multiplied one. For row 1 this gives 2 * 2.5 * 4 *
        // 1.05 = 21 gold and 1.05 * (60 + 32 + 60) = 159.6, so 160 experience, whether 12 or 20
        // wolves are asked for.
        var gold = MathF.Round((row + 1) * 2.5f * 4 * 1.05f);
        var experience = MathF.Round(1.05f * (60 * row + 8 * 4 + 60));
        Assert.Equal(((int)gold, (int)experience), (Daily.rewardGold, Daily.rewardExperience));
        Assert.InRange(Daily.SecondsRemaining, 86399, 86400);
        Assert.False(Daily.accepted);
    }

    [Theory]
    [InlineData(0f, 2)]
    [InlineData(1f, 5)]
    [InlineData(0.5f, 3)]
    public void A_hard_item_asks_for_fewer_and_pays_double(float roll, int amount)
    {
        Player.level = 30;
        World.Dice.WillDraw((int)TypeOfQuest.Gather);
        // The first number decides the amount; the two that follow are middle values and keep the
        // factor of 1.05.
        World.Dice.WillRoll(roll, 0.5f, 0.5f);
        Send(Player.CmdAskForNewDaily);

        Assert.Equal((TypeOfQuest.Gather, (short)1, (short)amount), (Daily.type, Daily.questIndex, Daily.amount));
        // The inner product is rounded before it is doubled. For 2 blades, 10.5 rounds to the even
        // 10 and pays 20, where doubling first would give 21.
        var gold = MathF.Round(2 * MathF.Round(2 * 2.5f * amount * 1.05f));
        Assert.Equal((int)gold, Daily.rewardGold);
        Assert.Equal("Gather some Test Blades", Daily.name);
    }

    [Fact]
    public void One_quest_a_day_is_rolled_done_or_not_and_an_expired_one_is_always_replaced()
    {
        World.Dice.WillDraw((int)TypeOfQuest.Kill, 3);
        Send(Player.CmdAskForNewDaily);
        var first = Daily;
        // The dice would now give a gathering quest, so a quest that is still a hunt proves that
        // nothing was rolled.
        World.Dice.WillDraw((int)TypeOfQuest.Gather);
        Send(Player.CmdAskForNewDaily);
        Assert.Equal(first.timeEnd, Daily.timeEnd);
        Assert.Equal(TypeOfQuest.Kill, Daily.type);

        // The same wolves and the same count again: the deadline alone tells the new roll from the old.
        World.Stage.Clock.UtcNow = TestStage.StartDate.AddDays(1).AddSeconds(1);
        // The clock stands one second past the day, and the expired quest, though not completed,
        // no longer blocks a new one.
        Assert.True(Player.CanObtainNewDailyQuest());
        World.Dice.WillDraw((int)TypeOfQuest.Kill, 3);
        Send(Player.CmdAskForNewDaily);
        Assert.False(Player.CanObtainNewDailyQuest());
        Send(Player.CmdAcceptDaily);
        Assert.True(Daily.accepted);
    }

    [Fact]
    public void Kills_before_accepting_count_and_the_reward_is_paid_once_from_anywhere()
    {
        World.Dice.WillDraw((int)TypeOfQuest.Kill, 3);
        Send(Player.CmdAskForNewDaily);
        // Four kills for a hunt of three show that progress stops at the amount, and they count
        // although the quest is not yet accepted.
        for (var i = 0; i < 4; i++)
            KillWolf();
        Assert.Equal(3, Daily.progress);
        Assert.True(Player.CanCompleteDailyQuest());

        // Refused for want of acceptance alone, since the kills are already complete.
        Send(Player.CmdCompleteDailyQuest);
        Assert.False(Daily.completed);

        Send(Player.CmdAcceptDaily);
        // Without a target there is no villager to hand in to, and the daily quest must not need
        // one.
        Player.target = null;
        Send(Player.CmdCompleteDailyQuest);
        Send(Player.CmdCompleteDailyQuest);
        Assert.True(Daily.completed);
        Assert.Equal(1000 + Daily.rewardGold, Player.gold);
        Assert.Equal("Kill 3 Test Wolfs\n \nTasks: \n* Kill Test Wolf: 3/3", Daily.ToolTip(Player).Replace("<i>Complete!</i>", ""));
    }

    [Fact]
    public void A_gathered_daily_takes_exactly_its_amount_of_fresh_items()
    {
        World.Dice.WillDraw((int)TypeOfQuest.Gather);
        World.Dice.WillRoll(0.5f);
        Send(Player.CmdAskForNewDaily);
        Send(Player.CmdAcceptDaily);
        Assert.Equal((short)6, Daily.amount);
        (Bag[0], Bag[1]) = (Stack(World.Fixtures.Herb, 5), Stack(World.Fixtures.Herb, 4));

        Send(Player.CmdCompleteDailyQuest);
        Assert.True(Daily.completed);
        // The 9 herbs lie in stacks of 5 and 4, so taking 6 has to empty one stack and break into
        // the other, which leaves 3.
        Assert.Equal(3, Player.inventory.InventoryCount(World.Fixtures.Herb));
    }

    /// <summary>
    /// Remainders are dropped, not rounded: 7300 seconds are 2 hours and 100 seconds and read as 2
    /// hours, and 42.5 reads as 42.
    /// </summary>
    [Theory]
    [InlineData(7300, "Left: 2 hours")]
    [InlineData(3000, "Left: 50 minutes")]
    [InlineData(42.5, "Left: 42 seconds")]
    [InlineData(0, "The quest has expired!")]
    public void The_time_left_is_told_in_the_largest_whole_unit(double seconds, string text)
    {
        var daily = new DailyQuest { type = TypeOfQuest.Kill, timeEnd = World.Stage.Clock.UtcNow.AddSeconds(seconds) };
        Assert.Equal(text, daily.TimeLeft("Left:"));
    }
}
