/*
 * Follows the faction window through locking, joining, donating and leading, and checks the texts
 * of the client against the state of the server. FactionSystem and FactionActiveSystem answer for
 * whichever stage is current, so the tests switch stages before they read or change one side.
 * Changes made on the server need some running time before the window shows them.
 * EnterWithFactions sets up both sides, and Open reaches the window by the menu bar.
 */
namespace Nimbora.Game.Tests;

/// <summary>A remote client with the faction window, and the faction state on both sides.</summary>
public sealed class FactionWindowTests : HudRealm
{
    /// <summary>
    /// Looks the component up on each use and thereby also makes the client's stage current.
    /// </summary>
    private UIFaction Window => The<UIFaction>();

    private void EnterWithFactions(DeviceType device = DeviceType.Computer, int level = 20)
    {
        Enter(device);
        // Each side's state is added while its own stage is current. The server's is made current
        // again at the end, because the level and the gold are written to its copy of the player.
        Realm.Server.Stage.MakeCurrent();
        Realm.Server.AddFactionState();
        Client.Stage.MakeCurrent();
        Client.AddFactionState();
        Client.Add(new LocalizationSystem());
        Realm.Server.Stage.MakeCurrent();
        (Hero.level, Hero.gold) = (level, 5000);
        Realm.RunFor(0.5);
    }

    private void Open()
    {
        Click(The<UIShortcuts>().factionButton);
        Realm.RunFor(0.2);
    }

    /// <summary>
    /// Enters without EnterWithFactions, as the client must get its faction state only after the
    /// server has filled the slots. That makes it count from what it is first sent, not from later
    /// changes.
    /// </summary>
    [Fact]
    public void A_client_that_comes_in_counts_the_slots_it_is_sent_and_follows_their_end()
    {
        Enter();
        Realm.Server.Stage.MakeCurrent();
        Realm.Server.AddFactionState();
        var zeus = FactionSystem.ZfFaction;
        zeus.AddBuff(FactionPowerTypes.GoldDrop);
        // Only this slot has an end, one second ahead. The client counts 3 after 0.3 seconds and 2
        // once another 1.5 have passed.
        zeus.AddBuff(FactionPowerTypes.GoldDrop, NetworkTime.Now + 1);
        zeus.AddBuff(FactionPowerTypes.GoldDrop);
        Client.Stage.MakeCurrent();
        Client.AddFactionState();
        Realm.RunFor(0.3);

        Client.Stage.MakeCurrent();
        Assert.Equal(3, FactionSystem.ZfFaction.dataBuff.goldPerDropAmount);
        Realm.RunFor(1.5);
        Client.Stage.MakeCurrent();
        Assert.Equal(2, FactionSystem.ZfFaction.dataBuff.goldPerDropAmount);
    }

    /// <summary>
    /// Level 20 is the first that may choose: a neutral player of level 19 sees the lock instead.
    /// </summary>
    [Theory]
    [InlineData(19, FactionType.Neutral, "lock")]
    [InlineData(20, FactionType.Neutral, "choice")]
    [InlineData(20, FactionType.Renegade, "renegade")]
    [InlineData(20, FactionType.Pf, "main")]
    public void The_window_shows_the_view_that_fits_the_player(int level, FactionType faction, string view)
    {
        EnterWithFactions(level: level);
        Hero.faction = faction;
        // Puts the start of the membership a day back, so the renegade's time is partly spent. The
        // seconds run since then bring the text just below 4 days, to 3 days and 23 hours.
        Hero.local.facActiveTime = TestStage.StartDate.AddDays(-1);
        Realm.RunFor(0.3);
        Open();

        var window = Window;
        var shown = new[] { window.lockPanel, window.choseFactionPanel, window.renegadePanel, window.mainPanel }
            .Select(panel => panel.Active);
        // IndexOf finds the first active panel, and the next assertion makes sure that no other is
        // active beside it.
        Assert.Equal(view switch { "lock" => 0, "choice" => 1, "renegade" => 2, _ => 3 }, Array.IndexOf([.. shown], true));
        Assert.Single(shown, true);
        Assert.Equal("Power will reset in: 29 days", window.resetTiming.Text);
        if (view == "renegade")
            Assert.Equal("Time left: 3 days , 23 hours", window.timeUntilFreedom.Text);
    }

    [Fact]
    public void Joining_asks_first_then_waits_for_the_server_and_a_donation_fills_the_treasury()
    {
        EnterWithFactions();
        Open();
        Click(Window.ZFButton);
        Assert.Equal((true, false), (Window.popup.Active, Window.choseFactionPanel.Active));
        Assert.StartsWith("Do you want to join Zeus' Followers?", Window.popupMessages[0].Text);
        // Cancelling must leave the player free to pick the other faction, whose question then
        // replaces the first.
        Click(Window.popupCancel);
        Click(Window.PFButton);
        Assert.StartsWith("Do you want to join Poseidon' Followers?", Window.popupMessages[0].Text);
        Click(Window.popupAccept);
        Realm.RunFor(0.5);

        Assert.Equal(FactionType.Pf, Hero.faction);
        Assert.True(Window.mainPanel.Active);
        Assert.Equal("Poseidon' Followers", Window.factionName.Text);
        Assert.Equal(("Supporter powers deactivated!", "Time left: 0 hours"), (Window.powerTimeActivate.Text, Window.powerTimeLeft.Text));

        Click(Window.donateButton);
        // This is all the gold the player has, and the button stays off for it, while 1000 is
        // accepted.
        Window.field.Text = "5000";
        Realm.RunFor(0.2);
        Assert.False(Window.donateButton2.Interactable);
        Window.field.Text = "1000";
        Realm.RunFor(0.2);
        // For 1000 gold the window promises 100 hours. Shortly after the donation it reads 99, as
        // only whole hours are shown.
        Assert.Equal(("You'll get supporter powers for 100 hours", "You'll get 1 power points"),
            (Window.supportertime.Text, Window.supporterpower.Text));
        Click(Window.donateButton2);
        Realm.RunFor(0.5);

        // The same 1000 leaves the player, 5000 - 1000 = 4000, and enters the treasury, which was
        // empty.
        Assert.Equal((1000L, 4000L, 1), (FactionSystem.PfFaction.Gold, Hero.gold, Hero.local.facPowerLvl));
        Assert.Equal("1000", Window.riches.Text);
        Assert.Equal("Time left: 99 hours", Window.powerTimeLeft.Text);
    }

    [Fact]
    public void The_leading_guilds_master_buys_a_buff_from_the_leader_page_and_the_buff_bar_shows_it()
    {
        EnterWithFactions();
        FactionSystem.SetPlayerFaction(Hero, FactionType.Zf, 8, TestStage.StartDate.AddDays(3));
        var guild = Guild.Founded("Olympians", Hero.name, Hero.level, 8, FactionType.Zf);
        // The guild is made known and then weighed as the strongest before the window opens, so
        // that the leader's button is there and the one for leaving is not.
        GuildSystem.BroadcastChanges(guild);
        GuildSystem.UpdatePotentialStrongest(guild);
        // The buff bought below costs 10,000, which leaves 15,000 in the treasury.
        FactionSystem.ZfFaction.Gold = 25_000;
        Realm.RunFor(0.3);
        Open();

        Assert.Equal((true, false), (Window.leaderButton.SceneObject.Active, Window.leaveFaction.SceneObject.Active));
        Click(Window.leaderButton);
        Click(Window.AddBuff);
        Click(Window.buffButtons[2]);
        Click(Window.AddBuffSelect);
        Realm.RunFor(0.5);

        // Makes sure that the buff and the gold are read from the server and not from the client's
        // copy.
        Realm.Server.Stage.MakeCurrent();
        Assert.Equal((FactionPowerTypes.ExpGain, 15_000L),
            (FactionActiveSystem.GetFactionBuffAmount(FactionType.Zf)![0].buffType, FactionSystem.ZfFaction.Gold));
        var bar = The<UIBuffs>().panel;
        Assert.Single(bar.Children);
        Assert.Equal("Exp Gain (25%)", bar.Children[0].Get<UIBuffSlot>().tooltip.text);
        Assert.True(Window.leaderBuffImages[0].SceneObject.Active);
        // The picture drains with the time left, so it is a little under full by now.
        Assert.InRange(Window.leaderBuffImagesFX[0].FillAmount, 0.99f, 1);

        Click(Window.SelectQuest);
        // Steps to the lowest difficulty, beneath which the neighbouring text is empty. The step
        // up afterwards changes the choice again before it is sent.
        Click(Window.down);
        Assert.Equal(("Difficulty 1", "", "Difficulty 2"), (Window.value2.Text, Window.value3.Text, Window.value1.Text));
        Click(Window.up);
        Click(Window.questValidate);
        Realm.RunFor(0.5);
        Assert.Equal((short)12, FactionActiveSystem.GetFactionQuest(FactionType.Zf).amount);
        Click(The<UIShortcuts>().questsButton);
        // The test does not fix which quest is given, so its name is read from the state and then
        // looked for under its heading.
        var quest = FactionActiveSystem.GetFactionQuest(FactionType.Zf).name;
        var log = The<UIQuests>();
        Assert.Equal(["Normal Quests", "Faction Quests", quest, "Daily Quests"],
            log.content.Children.Select(row => row.Get<UINpcQuestSlot>().nameText.Text));
        Click(log.content.Children[2].Get<UINpcQuestSlot>().actionButton!);
        Assert.Equal((quest, false), (log.nameText.Text, log.but.SceneObject.Active));
    }
}
