/*
 * Follows quests through the elder's quest window, his daily window and the player's quest log, on
 * a remote client. Meet registers the same quests and elder on both sides, lets a test shape the
 * server's player, then spawns the elder and opens his dialogue with two clicks. State is set and
 * checked on the server through Hero, while window texts are read on the client. Rows are
 * addressed by their place among a list's children, and hidden headings count, so Listed and Row
 * must agree on that order.
 */
namespace Nimbora.Game.Tests;

/// <summary>
/// A remote client before an elder who offers a wolf hunt paid in gold, experience and a herb, a gathering that
/// follows it, and the quest of the day, drawn from a table of wolves.
/// </summary>
public sealed class QuestWindowTests : HudRealm
{
    private static readonly Vector2 Stand = new(1.5f, 0);

    /// <summary>Taken today, with a wolf still to kill, so that it leaves the elder's mark to his other quests.</summary>
    private static readonly DailyQuest Taken = new(true, TypeOfQuest.Kill, TestStage.StartDate.AddHours(3), 0, 2, 1, false, 40, 90);

    private Npc elder = null!;

    private UINpcDialogue Dialogue => The<UINpcDialogue>();

    private SyncListItemSlot Bag => Hero.inventory.inventory;

    [Fact]
    public void The_elder_marks_offers_then_hand_ins_and_his_window_accepts_and_completes_them()
    {
        Meet(_ => Hero.local.myDailyQuest = Taken);
        // The question mark says that he has a quest to give. It is checked in the dialogue and
        // over his head.
        Assert.Equal(("?", "?"), (Dialogue.questText.Text, Client.CopyOf(elder)!.questOverlay!.Text));
        Click(Dialogue.questsButton);
        var window = The<UINpcQuests>();
        // Test Gathering is missing because the hunt before it is not done yet.
        Assert.Equal(["Not Started", "Test Hunt", "To Complete"], Listed(window.content));
        // The second heading has no rows, so it is hidden, yet it remains a child of the list.
        Assert.Equal((true, false, true), (window.questA.SceneObject.Active, window.questB.SceneObject.Active, window.details.Covered));

        Click(Row(window.content, 1));
        // The tooltip's placeholders are filled in: 0 killed of 1, and an empty status until the
        // hunt is done.
        Assert.Equal(("Test Hunt", "Hunt 0/1"), (window.nameText.Text, window.descriptionText.Text));
        Assert.Equal(["50", "30"], window.details.rewardTextArray.Select(text => text.Text));
        Assert.True(window.details.rewardItem.parts.SceneObject.Active);
        Click(window.questButton);
        Assert.True(window.details.Covered);
        Assert.True(Hero.HasActiveQuest("Test Hunt"));

        // Nothing is left to start, so the heading of what is to be handed in comes first.
        Assert.Equal(("", false), (Client.CopyOf(elder)!.questOverlay!.Text, window.questA.SceneObject.Active));
        Assert.Equal(["Not Started", "To Complete", "Test Hunt"], Listed(window.content));
        // With the first heading hidden at 0 and the second at 1, the accepted hunt sits at 2.
        Click(Row(window.content, 2));
        Assert.Equal(("Complete", false), (Caption(window.questButton), window.questButton.Interactable));

        KillWolf();
        // The window is not clicked between the kill and this check: the open description has to
        // follow the progress by itself, and the mark turns to an exclamation point.
        Assert.Equal(("!", "Hunt 1/1<i>Complete!</i>"), (Client.CopyOf(elder)!.questOverlay!.Text, window.descriptionText.Text));
        Click(window.questButton);
        // The hunt's 50 gold comes on top of the 1000 from Meet, and the herb takes the first free
        // place.
        Assert.Equal((1050, Realm.Server.Fixtures.Herb.name), (Hero.gold, Bag[0].item.name));
        // Handing in the hunt opens the quest that names it as predecessor.
        Assert.Equal(["Not Started", "Test Gathering", "To Complete"], Listed(window.content));
    }

    [Fact]
    public void A_reward_that_the_bag_has_no_room_for_keeps_the_hand_in_button_greyed_and_says_why()
    {
        Meet(quest =>
        {
            // One kill of one is already counted, so the hunt could be handed in if the herb had
            // somewhere to go.
            Hero.local.quests.Add(new Quest(quest) with { progress = 1 });
            Hero.local.myDailyQuest = Taken;
        });
        var blade = new ItemSlot(new Item(Realm.Server.Fixtures.Blade), 1);
        // Every place is taken, and by blades, so the herb finds neither a free place nor a stack
        // of its own kind.
        for (var place = 0; place < Bag.Count; place++)
            Bag[place] = blade;
        Realm.RunFor(0.3);
        // A finished hunt that cannot be handed in must not show the exclamation mark.
        Assert.Equal("", Client.CopyOf(elder)!.questOverlay!.Text);

        Click(Dialogue.questsButton);
        var window = The<UINpcQuests>();
        Click(Row(window.content, 2));
        Assert.EndsWith("\n<color=red>Not enough inventory space!</color>", window.descriptionText.Text);
        Assert.False(window.questButton.Interactable);
    }

    [Fact]
    public void The_daily_window_asks_once_offers_the_roll_and_then_tells_when_the_next_comes()
    {
        Meet();
        Click(Dialogue.dailyQuestButton);
        var window = The<UINpcDailyQuests>();
        // The server's answer may or may not have arrived by now, so either the waiting panel or
        // the uncovered quest is accepted.
        Assert.True(window.waitPanel.Active || !window.details.Covered);
        // Waits on the client's player, since the roll is made on the server and has to travel
        // back before the window can show it.
        Realm.RunUntil(() => Me.local.myDailyQuest.type == TypeOfQuest.Kill);
        var rolled = Hero.local.myDailyQuest;
        Realm.RunFor(1);
        Assert.Equal((false, false), (window.requiredUpdate, window.details.Covered));
        // A second request would roll again and move the end time; the same end after a further
        // second shows that the window asked once.
        Assert.Equal(rolled.timeEnd, Hero.local.myDailyQuest.timeEnd);
        Assert.Equal("Kill the Test Wolfs", window.nameText.Text);

        Click(window.questButton);
        Assert.Equal((false, true), (window.panel.Active, Hero.local.myDailyQuest.accepted));
        // The elder is still selected from Meet, so a single click opens his dialogue again.
        Play(client => client.Click(Camera.Main!.WorldToScreen(Stand + new Vector2(0, 0.8f))));
        Click(Dialogue.dailyQuestButton);
        Assert.Equal((true, false), (window.noQuestPanel.Active, window.waitPanel.Active));
        Assert.Equal("You can get a new quest in: 23 hours", window.timeLeft.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_quest_log_lists_the_open_quests_then_the_daily_which_it_hands_in(bool withOpenQuest)
    {
        Meet(quest =>
        {
            // The hunt is already completed, so the log must leave it out; it also opens the way
            // for Test Gathering.
            Hero.local.quests.Add(new Quest(quest) with { progress = 1, completed = true });
            if (withOpenQuest)
                Hero.local.quests.Add(new Quest(ScriptableQuest.Registry.Find("Test Gathering")!));
            // The copy made by with raises the progress to the amount needed and leaves the shared
            // Taken unchanged for the other tests.
            Hero.local.myDailyQuest = Taken with { progress = 2 };
        });
        var log = The<UIQuests>();
        Play(client => client.Press(Key.Q));
        string[] open = withOpenQuest ? ["Test Gathering"] : [];
        Assert.Equal(["Normal Quests", .. open, "Daily Quests", "Kill the Test Wolfs", "Faction Quests"], Listed(log.content));
        Assert.True(log.details.Covered);

        if (withOpenQuest)
        {
            Click(Row(log.content, 1));
            // A normal quest can be read here but not handed in, so its button is hidden.
            Assert.Equal(("Test Gathering", false), (log.nameText.Text, log.but.SceneObject.Active));
        }

        // Before the daily quest come the first heading, the open quests and the daily heading:
        // place 2 with no open quest, place 3 with one.
        Click(Row(log.content, open.Length + 2));
        Assert.Equal((true, true), (log.but.SceneObject.Active, log.but.Interactable));
        // The time ran on a little since the start date, so just under three hours remain, and the
        // text counts whole hours.
        Assert.EndsWith("\nTime left to complete: 2 hours", log.descriptionText.Text);
        Click(log.but);
        Assert.Equal((1040, true), (Hero.gold, Hero.local.myDailyQuest.completed));
        // With another quest open the log stays up with nothing selected; with none left it
        // closes.
        Assert.Equal((withOpenQuest, false), (log.panel.Active, log.hasPanelSelected));
        if (withOpenQuest)
            Assert.Equal(["Normal Quests", "Test Gathering", "Daily Quests", "Faction Quests"], Listed(log.content));
    }

    /// <summary>The texts of a list's lines, hidden headings included.</summary>
    private static string[] Listed(SceneObject content) =>
        [.. content.Children.Select(child => child.Get<UINpcQuestSlot>().nameText.Text)];

    /// <summary>
    /// Places count hidden headings, exactly as Listed returns them.
    /// </summary>
    private static Button Row(SceneObject content, int place) => content.Children[place].Get<UINpcQuestSlot>().actionButton!;

    private static string Caption(Button button) => button.SceneObject.FindInChildren<Label>()!.Text;

    /// <summary>
    /// Gives both sides the elder and his quests, lets the hunt's template shape the player, spawns the elder and clicks
    /// him twice.
    /// </summary>
    private void Meet(Action<ScriptableQuest>? shape = null)
    {
        // The callback runs before the player is spawned and fills one side; the server's stage is
        // then made current and filled by the second call.
        Enter(beforeSpawn: AddElder);
        Realm.Server.Stage.MakeCurrent();
        AddElder();
        // Runs once Hero exists, and with the server's stage current, so the template handed over
        // is the one from the server's registry.
        shape?.Invoke(ScriptableQuest.Registry.Find("Test Hunt")!);
        elder = ScriptableNpc.Registry.Find("Test Elder")!.Spawn(Stand);
        Hero.gold = 1000;
        Realm.RunFor(1);
        for (var click = 0; click < 2; click++)
            Play(client => client.Click(Camera.Main!.WorldToScreen(Stand + new Vector2(0, 0.8f))));
    }

    private void KillWolf()
    {
        // The wolf must be spawned on the server, whose stage may not be the current one after a
        // click on the client.
        Realm.Server.Stage.MakeCurrent();
        var wolf = Realm.Server.Fixtures.Wolf.Spawn(new(0, 3));
        Hero.DealDamageAt(wolf, 1000);
        // Gives the kill time to be counted and to reach the client's windows.
        Realm.RunFor(0.5);
    }

    /// <summary>On the stage that is current, which has joined its network already.</summary>
    private static void AddElder()
    {
        var fixtures = Stage.Current.FindService<Fixtures>() ?? throw new InvalidOperationException("No fixtures.");
        // Made first because the gathering below refers to it as its predecessor.
        var hunt = ScriptableQuest.Registry.Add(new KillQuest
        {
            name = "Test Hunt",
            toolTip = "Hunt {KILLED}/{KILLAMOUNT}{STATUS}",
            killTarget = fixtures.Wolf,
            killAmount = 1,
            rewardGold = 50,
            rewardExperience = 30,
            rewardItem = fixtures.Herb,
        });
        var gathering = ScriptableQuest.Registry.Add(new GatherQuest
        {
            name = "Test Gathering",
            toolTip = "Gather",
            gatherItem = fixtures.Blade,
            gatherAmount = 3,
            predecessor = hunt,
        });
        // The services turned off here leave the elder's dialogue to his quests and the daily
        // quest.
        var elder = ScriptableNpc.Registry.Add(new ScriptableNpc
        {
            name = "Test Elder",
            welcome = "Sit a while.",
            quests = [new() { quest = hunt }, new() { quest = gathering }],
            offersDailyQuest = true,
            offersGuildManagement = false,
            offersSummonableRevive = false,
            offersBankManagement = false,
            offersEquipmentRepair = false,
            offersEquipmentMerge = false,
            offersPlayerMallAccess = false,
            offersLeaderboard = false,
        });

        // The network knew what it may spawn before the elder came.
        Stage.Current.Network.RegisterPrototype(elder.Prototype);
        // The monster table holds the wolf alone, so a kill quest can name no other target,
        // whatever is rolled.
        DailyQuestData.instance = new DailyQuestData
        {
            internalMonsterArray = [fixtures.Wolf],
            internalGatherArray = [new() { item = fixtures.Herb }],
        };
    }
}
