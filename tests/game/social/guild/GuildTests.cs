/*
 * Drives a guild's life over the network: a command is given on a player's own client, the server
 * decides, and the tests compare the server's player, the client's copy through Seen and the
 * records kept by Host. Found and Join build the roll with the master first and members in the
 * order they joined, and indexes into members rely on that order. Direct calls on GuildSystem act
 * on the server's state without a command, mostly to prepare a case.
 */
namespace Nimbora.Game.Tests;

/// <summary>Founding, joining, ranks, notices and parting, as players on remote clients do them.</summary>
public sealed class GuildTests : GuildRealm
{
    [Fact]
    public void A_guild_is_founded_at_a_guild_master_and_its_price_saved_with_it_at_once()
    {
        var ann = Found("Ann", "Argonauts");

        // Found hands over exactly GuildSystem.CreationPrice, so paying it leaves nothing.
        Assert.Equal(0, ann.gold);
        // The roll is borrowed from the guild under test, so this compares the other fields; the
        // next assertion looks into the roll itself.
        Assert.Equal(Guild.Founded("Argonauts", "Ann", 1, 0, FactionType.Neutral) with { members = ann.Guild.members },
            ann.Guild);
        Assert.Equal(("Ann", GuildRank.Master, true), (ann.Guild.master, ann.Guild.members![0].rank, ann.Guild.members[0].online));
        Assert.Equal("Argonauts", Seen(ann).name);
        Assert.Contains(["Ann"], Host.Saves);
        Assert.Equal(ann.Guild, Host.Records[(GuildSystem.RecordKind, "Argonauts")]);
    }

    /// <summary>
    /// Each row breaks one rule: a name that differs from a taken one just in its capital, a space,
    /// 999 gold against a price of 1000, and a place 9.5 units from the guild master. Bob targets
    /// the keeper even from there, so distance is what fails in the last row.
    /// </summary>
    [Theory]
    [InlineData("argonauts", 5000, true)]
    [InlineData("Two words", 5000, true)]
    [InlineData("Minyans", 999, true)]
    [InlineData("Minyans", 5000, false)]
    public void No_guild_is_founded_under_a_taken_or_bad_name_without_the_price_or_away_from_the_master(
        string name, long gold, bool atMaster)
    {
        Found("Ann", "Argonauts");
        var bob = Enter("Bob", atMaster ? Master + new Vector2(0, 1) : new Vector2(-8, 0), gold);
        Target(bob, Keeper);
        Send(bob, player => player.CmdCreateGuild(name));

        Assert.Equal((false, gold), (bob.InGuild(), bob.gold));
        Assert.Equal(["Argonauts"], GuildSystem.guilds.Keys);
    }

    [Fact]
    public void An_invitation_in_reach_makes_a_member_and_a_newcomer_of_another_faction_makes_the_guild_neutral()
    {
        var ann = Found("Ann", "Argonauts");
        // Makes the one-member guild Zf, so that Bob's arrival has something to change.
        GuildSystem.CheckForFactionChange("Argonauts", "Ann", FactionType.Zf);
        var bob = Enter("Bob", ann.Position + new Vector2(0, 0.5f));
        Target(ann, bob);
        Send(ann, player => player.CmdGuildInviteTarget());
        Assert.Equal("Ann", bob.guildInviteFrom);
        Assert.True(ann.nextRiskyActionTime > NetworkTime.Now);

        Send(bob, player => player.CmdGuildInviteAccept());
        Assert.Equal(("", "Argonauts", FactionType.Neutral), (bob.guildInviteFrom, bob.Guild.name, bob.Guild.fac));
        Assert.Equal(["Ann", "Bob"], Seen(ann).members!.Select(member => member.name));
        Assert.Equal(GuildRank.Member, bob.Guild.members![1].rank);

        // Once Bob is Zf too, the whole roll agrees and the guild takes that faction again.
        GuildSystem.CheckForFactionChange("Argonauts", "Bob", FactionType.Zf);
        Realm.RunFor(0.3);
        Assert.Equal(FactionType.Zf, Seen(bob).fac);
    }

    [Fact]
    public void An_invitation_is_refused_out_of_reach_to_a_member_and_while_the_last_one_holds_the_sender_back()
    {
        var ann = Found("Ann", "Argonauts");
        var bob = Join(ann, "Bob");
        var far = Enter("Far", ann.Position + new Vector2(0, 4));
        var cid = Enter("Cid", ann.Position + new Vector2(0, -0.5f));
        // Far stands 4 units away, where Join succeeds at 0.5, and Bob is already a member.
        foreach (var refused in new[] { far, bob })
        {
            Target(ann, refused);
            Send(ann, player => player.CmdGuildInviteTarget());
        }

        // Cid is near and in no guild; what Bob lacks is the rank, as he is a plain member.
        Target(bob, cid);
        Send(bob, player => player.CmdGuildInviteTarget());
        Assert.Equal(("", "", ""), (far.guildInviteFrom, bob.guildInviteFrom, cid.guildInviteFrom));

        Target(ann, cid);
        Send(ann, player => player.CmdGuildInviteTarget());
        Send(cid, player => player.CmdGuildInviteDecline());
        // Cid has already declined, so it is Ann's wait that stops this second invitation, until
        // the run below outlasts it.
        Send(ann, player => player.CmdGuildInviteTarget());
        Assert.Equal("", cid.guildInviteFrom);
        Realm.RunFor(3);
        Send(ann, player => player.CmdGuildInviteTarget());
        Assert.Equal("Ann", cid.guildInviteFrom);
    }

    [Fact]
    public void The_master_promotes_a_member_to_vice_and_back_and_nobody_rises_higher()
    {
        var ann = Found("Ann", "Argonauts");
        var bob = Join(ann, "Bob");
        Send(ann, player => player.CmdGuildPromote("Bob"));
        // Repeating the promotion changes nothing: vice is the highest rank the master can give.
        Send(ann, player => player.CmdGuildPromote("Bob"));
        // A vice has no power over the master, so Ann's rank must stay as it is.
        Send(bob, player => player.CmdGuildDemote("Ann"));
        Assert.Equal([GuildRank.Master, GuildRank.Vice], Seen(bob).members!.Select(member => member.rank));

        Send(ann, player => player.CmdGuildDemote("Bob"));
        // Bob is a plain member by now, and there is no lower rank to give.
        Send(ann, player => player.CmdGuildDemote("Bob"));
        Assert.Equal(GuildRank.Member, Seen(bob).members![1].rank);
    }

    [Fact]
    public void A_notice_of_thirty_is_set_and_holds_the_setter_back_for_five_seconds_and_a_longer_one_is_refused()
    {
        var ann = Found("Ann", "Argonauts");
        var bob = Join(ann, "Bob");
        // 31 characters are one too many. A refused notice starts no wait, and the wait from Ann's
        // invitation was already run out by Join, so she is free to act at once.
        Send(ann, player => player.CmdSetGuildNotice(new string('x', 31)));
        Assert.Equal(("", true), (ann.Guild.notice, NetworkTime.Now >= ann.nextRiskyActionTime));
        Send(bob, player => player.CmdSetGuildNotice("From a member"));
        Assert.Equal("", ann.Guild.notice);

        Send(ann, player => player.CmdSetGuildNotice(new string('y', 30)));
        // Comes about 0.3 seconds after the accepted notice, well inside the wait.
        Send(ann, player => player.CmdSetGuildNotice("Too soon"));
        Assert.Equal(new string('y', 30), Seen(bob).notice);
        Assert.Equal(new string('y', 30), ((Guild)Host.Records[(GuildSystem.RecordKind, "Argonauts")]).notice);

        Realm.RunFor(GuildSystem.NoticeWaitSeconds);
        // Markup is kept as typed: nothing is stripped or escaped on the way to Bob's client.
        Send(ann, player => player.CmdSetGuildNotice("<b>Hunt at dawn</b>"));
        Assert.Equal("<b>Hunt at dawn</b>", Seen(bob).notice);
    }

    [Fact]
    public void A_member_who_leaves_or_is_kicked_holds_no_guild_and_the_rest_hold_it_without_him()
    {
        var ann = Found("Ann", "Argonauts");
        var (bob, cid) = (Join(ann, "Bob"), Join(ann, "Cid"));
        // The master cannot leave, so this command must change nothing.
        Send(ann, player => player.CmdLeaveGuild());
        Assert.Equal("Argonauts", ann.Guild.name);

        Send(bob, player => player.CmdLeaveGuild());
        Assert.Equal((Guild.Empty, Guild.Empty), (bob.Guild, Seen(bob)));
        Assert.Equal(["Ann", "Cid"], Seen(cid).members!.Select(member => member.name));

        // A plain member's kick is ignored: Ann is still on the roll afterwards.
        Send(cid, player => player.CmdGuildKick("Ann"));
        Send(ann, player => player.CmdGuildKick("Cid"));
        Assert.Equal(Guild.Empty, Seen(cid));
        Assert.Equal(["Ann"], Seen(ann).members!.Select(member => member.name));
        Assert.Equal(["Ann"], ((Guild)Host.Records[(GuildSystem.RecordKind, "Argonauts")]).members!.Select(m => m.name));
    }

    [Fact]
    public void A_member_kicked_while_offline_finds_himself_in_no_guild_when_he_comes_back()
    {
        var ann = Found("Ann", "Argonauts");
        var (bob, cid) = (Join(ann, "Bob"), Join(ann, "Cid"));
        Leave(bob);
        Leave(cid);
        Assert.Equal([true, false, false], Seen(ann).members!.Select(member => member.online));

        // A kick goes by name, so it works on someone who is away.
        Send(ann, player => player.CmdGuildKick("Bob"));
        // Enter makes new characters from a name alone, so their membership has to come from the
        // server's roll. Bob is no longer on it, and Cid has moved up to index 1.
        var (back, again) = (Enter("Bob"), Enter("Cid"));
        Assert.Equal((Guild.Empty, Guild.Empty), (back.Guild, Seen(back)));
        Assert.Equal(("Argonauts", true), (Seen(again).name, Seen(again).members![1].online));
    }

    [Fact]
    public void The_master_alone_dissolves_the_guild_and_it_gives_up_the_lead_of_its_faction_to_the_next()
    {
        var ann = Found("Ann", "Argonauts");
        var bob = Join(ann, "Bob");
        // A rival of power 5 put straight into the table, with its one member offline, to be next
        // in line for the lead.
        GuildSystem.guilds["Minyans"] = Guild.Founded("Minyans", "Dan", 1, 5, FactionType.Zf) with
        {
            members = [new GuildMember("Dan", 1, 5, FactionType.Zf, false, GuildRank.Master)],
        };
        // Both members must change, since a guild of mixed factions counts as neutral and this one
        // has to lead Zf.
        GuildSystem.CheckForFactionChange("Argonauts", "Ann", FactionType.Zf);
        GuildSystem.CheckForFactionChange("Argonauts", "Bob", FactionType.Zf);
        // 9 against the 5 of the Minyans gives the Argonauts the lead.
        GuildSystem.SetGuildPowerLevel("Argonauts", "Ann", 9);
        Assert.Equal("Argonauts", FactionSystem.ZfFaction.StrongestGuild.name);

        // Refused while Bob is still on the roll; once he has left, the same command succeeds.
        Send(ann, player => player.CmdTerminateGuild());
        Assert.True(ann.InGuild());
        Send(bob, player => player.CmdLeaveGuild());
        Send(ann, player => player.CmdTerminateGuild());

        Assert.Equal((Guild.Empty, Guild.Empty), (ann.Guild, Seen(ann)));
        Assert.Equal(["Minyans"], GuildSystem.guilds.Keys);
        Assert.False(Host.Records.ContainsKey((GuildSystem.RecordKind, "Argonauts")));
        Assert.Equal("Minyans", FactionSystem.ZfFaction.StrongestGuild.name);
    }

    [Fact]
    public void Saved_guilds_come_back_with_every_member_offline_and_a_level_up_reaches_the_roll()
    {
        var ann = Found("Ann", "Argonauts");
        Join(ann, "Bob");
        // Loading takes the guilds from the store and marks their members offline, even though
        // both players are still connected here.
        GuildSystem.LoadGuilds();
        Assert.Equal([false, false], GuildSystem.guilds["Argonauts"].members!.Select(member => member.online));

        // Three times the experience a level needs lifts Ann above level 1, and her row on the
        // roll must follow.
        ann.experience = ann.experienceMax * 3;
        Realm.RunFor(0.3);
        Assert.Equal(ann.level, Seen(ann).members![0].level);
        Assert.True(ann.level > 1);
    }
}
