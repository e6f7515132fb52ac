/*
 * Covers how players join, support, leave and are expelled from a faction, and how the guild's
 * member rows follow. Commands go through Send, which runs a few frames before results are read,
 * while SetPlayerFaction sets up a starting state directly. A player's facActiveTime has two uses:
 * for a member it is the end of his supporter time, for a renegade the moment he left. Tests about
 * waiting therefore set the stage's clock instead of running for days.
 */
namespace Nimbora.Game.Tests;

public sealed class FactionMembershipTests : FactionHost
{
    private DateTime Now => World.Stage.Clock.UtcNow;

    /// <summary>
    /// The four refusals are a level below twenty, a renegade who wants back in, Renegade as the
    /// choice, and a change straight from one faction to the other.
    /// </summary>
    [Theory]
    [InlineData(20, FactionType.Neutral, FactionType.Zf, FactionType.Zf)]
    [InlineData(20, FactionType.Neutral, FactionType.Pf, FactionType.Pf)]
    [InlineData(19, FactionType.Neutral, FactionType.Zf, FactionType.Neutral)]
    [InlineData(20, FactionType.Renegade, FactionType.Zf, FactionType.Renegade)]
    [InlineData(20, FactionType.Neutral, FactionType.Renegade, FactionType.Neutral)]
    [InlineData(20, FactionType.Pf, FactionType.Zf, FactionType.Pf)]
    public void From_level_twenty_a_neutral_player_chooses_one_of_the_two_factions(
        int level, FactionType from, FactionType chosen, FactionType after)
    {
        (Player.level, Player.faction, Player.local.facPowerLvl) = (level, from, 7);
        Send(() => Player.CmdChoseFaction(chosen));

        // The power level of 7 stays the same whether or not the choice is accepted.
        Assert.Equal((after, 7), (Player.faction, Player.local.facPowerLvl));
    }

    [Fact]
    public void Joining_changes_the_guild_row_and_the_guilds_faction_follows_its_members()
    {
        var master = Master();
        Enlist(Player, "Olympians");
        Send(() => Player.CmdChoseFaction(FactionType.Pf));

        var guild = GuildSystem.guilds["Olympians"];
        // The master founded the guild and holds row 0, so the enlisted player is row 1. With one
        // member in each faction the guild itself becomes Neutral, yet it still leads Zeus.
        Assert.Equal((FactionType.Pf, FactionType.Neutral), (guild.members![1].fac, guild.fac));
        Assert.Equal(master.name, Zeus.GetGuildMaster());
    }

    /// <summary>
    /// Both limits are inclusive, and a player may give all he has. 1,000,001 is refused although
    /// the gold would cover it.
    /// </summary>
    [Theory]
    [InlineData(1000, 5000, true)]
    [InlineData(5000, 5000, true)]
    [InlineData(5001, 5000, false)]
    [InlineData(0, 5000, false)]
    [InlineData(1_000_001, 2_000_000, false)]
    [InlineData(1_000_000, 2_000_000, true)]
    public void A_donation_lies_between_one_gold_and_a_million_and_within_the_players_gold(
        int amount, long gold, bool taken)
    {
        FactionSystem.SetPlayerFaction(Player, FactionType.Zf);
        Player.gold = gold;
        Send(() => Player.CmdDonateToFaction(amount));

        Assert.Equal(taken ? (amount, gold - amount) : (0L, gold), (Zeus.Gold, Player.gold));
        // A donation that is taken saves the donor once; a refused one saves nobody.
        Assert.Equal(taken ? [[Player.name]] : [], Store.Saves);
        if (taken)
            Assert.Equal(amount, ((StoredFaction)Store.Records[("faction", "Zf")]).Gold);
    }

    [Fact]
    public void Donations_earn_a_point_a_thousand_gold_and_an_hour_of_support_each_ten_added_to_what_runs()
    {
        FactionSystem.SetPlayerFaction(Player, FactionType.Zf);
        Send(() => Player.CmdDonateToFaction(500));
        Send(() => Player.CmdDonateToFaction(500));
        // Points count whole thousands within a single donation, so two gifts of 500 earn none.
        // Their support adds up, though: 50 hours each make 100.
        Assert.Equal(0, Player.local.facPowerLvl);
        Assert.InRange((Player.local.facActiveTime - Now).TotalHours, 99.9, 100);

        Send(() => Player.CmdDonateToFaction(2500));
        Assert.Equal(2, Player.local.facPowerLvl);
        // 2500 gold adds 250 hours to the 100 still running. The small margin allows for the time
        // that passed in the frames.
        Assert.InRange((Player.local.facActiveTime - Now).TotalHours, 349.9, 350);
    }

    [Fact]
    public void Supporter_time_stops_at_the_end_of_the_calendar()
    {
        // An hour is left before the last possible date, while 1000 gold is worth 100 hours. The
        // sum is capped at DateTime.MaxValue instead of overflowing, and the gold is still taken.
        FactionSystem.SetPlayerFaction(Player, FactionType.Zf, 0, DateTime.MaxValue.AddHours(-1));
        Send(() => Player.CmdDonateToFaction(1000));

        Assert.Equal(DateTime.MaxValue.Ticks, Player.local.facActiveTime.Ticks);
        Assert.Equal(1000, Zeus.Gold);
    }

    [Theory]
    [InlineData(FactionType.Renegade)]
    [InlineData(FactionType.Neutral)]
    public void Only_members_donate(FactionType faction)
    {
        // Gives the player a faction value other than the two that have a treasury.
        Player.faction = faction;
        Send(() => Player.CmdDonateToFaction(1000));

        Assert.Equal((0L, 5000L), (Zeus.Gold, Player.gold));
    }

    [Fact]
    public void A_renegade_keeps_its_power_for_five_days_and_is_then_released_without_it_and_its_guild_row_follows()
    {
        // Makes a separate player the master, so the one who leaves is a plain member in row 1.
        Master();
        FactionSystem.SetPlayerFaction(Player, FactionType.Zf, 3, Now);
        Enlist(Player, "Olympians");
        Send(Player.CmdLeaveFaction);
        Assert.Equal((FactionType.Renegade, 3), (Player.faction, Player.local.facPowerLvl));
        Assert.Equal(FactionType.Renegade, GuildSystem.guilds["Olympians"].members![1].fac);

        // Choosing a faction as a renegade has no effect; otherwise he would not be Neutral after
        // the wait.
        Send(() => Player.CmdChoseFaction(FactionType.Zf));
        // One second past the five days, followed by half a second of frames in which the release
        // is noticed.
        World.Stage.Clock.UtcNow = Now.AddDays(5).AddSeconds(1);
        World.RunFor(0.5);

        Assert.Equal((FactionType.Neutral, 0), (Player.faction, Player.local.facPowerLvl));
        Assert.Equal((FactionType.Neutral, 0), (GuildSystem.guilds["Olympians"].members![1].fac,
            GuildSystem.guilds["Olympians"].members![1].powerLvl));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(6, true)]
    public void A_renegade_who_comes_back_is_released_at_once_once_the_days_are_over_and_else_when_they_are(
        int daysAway, bool releasedOnEntry)
    {
        var left = Now;
        World.Stage.Clock.UtcNow = left.AddDays(daysAway);
        var back = World.SpawnPlayer(level: 20);
        (back.faction, back.local.facActiveTime) = (FactionType.Renegade, left);
        // Called by hand, since the renegade state was set after spawning and has to be looked at
        // as if he had just come online.
        State.PlayerEntered(back);
        Assert.Equal(releasedOnEntry ? FactionType.Neutral : FactionType.Renegade, back.faction);

        // In the six-day row this turns the clock back, which changes nothing because the player
        // is already Neutral.
        World.Stage.Clock.UtcNow = left.AddDays(5).AddSeconds(1);
        World.RunFor(0.5);
        Assert.Equal(FactionType.Neutral, back.faction);
    }

    [Fact]
    public void The_leading_guilds_master_expels_a_member_online_for_five_points_and_fails_on_anyone_else()
    {
        var notice = new UISmoothPopup(PopupType.Popup);
        World.Add(Layouts.Canvas("Popups", 0, notice).SceneObject);
        // Six points pay for one expulsion at five and leave one, too few for another.
        var master = Master(Player, power: 6);
        var member = World.SpawnPlayer(level: 20);
        FactionSystem.SetPlayerFaction(member, FactionType.Zf, 4, Now);
        var rival = World.SpawnPlayer(level: 20);
        FactionSystem.SetPlayerFaction(rival, FactionType.Pf);

        // Hides the popup before sending, so a text returned belongs to this attempt and null
        // means that no notice appeared.
        string? Kick(Player by, string name)
        {
            notice.panel.Active = false;
            Send(() => by.CmdKickFromFaction(name));
            return notice.panel.Active ? notice.messageText.Text : null;
        }

        Assert.Equal($"Failed kicking {rival.name} from faction!", Kick(master, rival.name));
        Assert.Equal("Failed kicking Nobody from faction!", Kick(master, "Nobody"));
        // A plain member has no right to expel, and he gets no failure notice either.
        Assert.Null(Kick(member, master.name));
        Assert.Equal($"Kicked {member.name} from faction!", Kick(master, member.name));

        Assert.Equal((FactionType.Renegade, 4, FactionType.Pf), (member.faction, member.local.facPowerLvl, rival.faction));
        // 6 - 5 = 1, so the two failed attempts before cost nothing.
        Assert.Equal((FactionType.Zf, 1), (master.faction, master.local.facPowerLvl));
        // Puts the member back in the faction, so that the master's missing points are what stops
        // the next attempt.
        FactionSystem.SetPlayerFaction(member, FactionType.Zf);
        Assert.Null(Kick(master, member.name));
        Assert.Equal(FactionType.Zf, member.faction);
    }
}
