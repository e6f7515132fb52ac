/*
 * Plays party commands from several remote clients against one server and compares the server's
 * players and party table with the copies that the clients hold. Players are named in the order
 * they enter, so Ann, Bob and Cid are Hero1, Hero2 and Hero3, and the commands use those names.
 * Join does the whole round of invitation, answer and waiting, while tests that look at a step in
 * between send the commands singly through From, which settles the realm before the next check. An
 * empty partyInviteFrom stands for no open invitation, and Party.Empty for no party.
 */
namespace Nimbora.Game.Tests;

public sealed class PartyTests : PartyRealm
{
    [Fact]
    public void An_accepted_invitation_forms_a_party_that_every_member_holds_and_any_member_may_grow()
    {
        var (ann, bob, cid) = (Enter(), Enter(new(1, 0)), Enter(new(2, 0)));

        From(ann.Client, ann.Player, own => own.CmdPartyInvite("Hero2"));
        Assert.Equal("Hero1", Own(bob.Client, bob.Player).player.partyInviteFrom);
        From(bob.Client, bob.Player, own => own.CmdPartyInviteAccept());

        var formed = ann.Player.party;
        // A new party takes number 1 and starts with experience shared and gold not shared.
        Assert.Equal((1, true, false), (formed.partyId, formed.shareExperience, formed.shareGold));
        Assert.Equal(["Hero1", "Hero2"], formed.members!);
        Assert.Equal(["Hero1", "Hero2"], Copy(bob.Client, bob.Player));
        Assert.Equal("", bob.Player.partyInviteFrom);

        Realm.RunFor(3);
        // Bob is not the master, so Cid's joining through him shows that an ordinary member may
        // invite.
        Join(bob, cid);
        Assert.All(new[] { ann, bob, cid }, each => Assert.Equal(["Hero1", "Hero2", "Hero3"], Copy(each.Client, each.Player)));
        // The single key 1 shows that Bob's invitation added to the party instead of founding a
        // second one.
        Assert.Equal(1, Assert.Single(Parties).Key);
    }

    [Fact]
    public void An_invitation_is_refused_to_oneself_to_the_absent_to_the_partied_and_too_soon_after_the_last()
    {
        var (ann, bob, cid) = (Enter(), Enter(new(1, 0)), Enter(new(2, 0)));
        Join(ann, bob);

        // The three names are Cid's own, one that nobody bears, and Ann's, who already has a
        // party.
        From(cid.Client, cid.Player, own => own.CmdPartyInvite("Hero3"));
        From(cid.Client, cid.Player, own => own.CmdPartyInvite("Nobody"));
        From(cid.Client, cid.Player, own => own.CmdPartyInvite("Hero1"));
        Assert.Equal(["", "", ""], new[] { ann, bob, cid }.Select(each => each.Player.partyInviteFrom));

        From(ann.Client, ann.Player, own => own.CmdPartyInvite("Hero3"));
        Assert.Equal("Hero1", cid.Player.partyInviteFrom);
        // Declining empties the field, so that the empty value after the next try comes from a
        // refusal for haste and not from a leftover.
        From(cid.Client, cid.Player, own => own.CmdPartyInviteDecline());
        From(ann.Client, ann.Player, own => own.CmdPartyInvite("Hero3"));
        Assert.Equal("", cid.Player.partyInviteFrom);
        Realm.RunFor(3);
        From(ann.Client, ann.Player, own => own.CmdPartyInvite("Hero3"));
        Assert.Equal("Hero1", cid.Player.partyInviteFrom);
    }

    [Fact]
    public void A_full_party_invites_nobody_and_an_answer_that_comes_too_late_only_clears_the_invitation()
    {
        var players = Enumerable.Range(0, Party.Capacity + 1).Select(i => Enter(new(i % 3, i / 3))).ToArray();
        // Fills the party to one short of its capacity. With room for 8 it would join indexes 1 to
        // 6 to index 0, which makes 7 members and leaves the last two players outside.
        for (var i = 1; i < Party.Capacity - 1; i++)
            Join(players[0], players[i]);
        var (late, ninth) = (players[^2], players[^1]);
        From(players[0].Client, players[0].Player, own => own.CmdPartyInvite(late.Player.name));
        Realm.RunFor(3);
        // This invitation goes out while one place is still free, so it is valid when sent and too
        // late once the other player has taken that place.
        From(players[1].Client, players[1].Player, own => own.CmdPartyInvite(ninth.Player.name));
        From(late.Client, late.Player, own => own.CmdPartyInviteAccept());
        Assert.True(late.Player.party.IsFull());

        From(ninth.Client, ninth.Player, own => own.CmdPartyInviteAccept());
        Assert.Equal((Party.Empty, ""), (ninth.Player.party, ninth.Player.partyInviteFrom));
        Realm.RunFor(3);
        From(players[2].Client, players[2].Player, own => own.CmdPartyInvite(ninth.Player.name));
        Assert.Equal("", ninth.Player.partyInviteFrom);
    }

    [Fact]
    public void Only_the_master_kicks_dismisses_and_chooses_what_is_shared_and_he_cannot_leave()
    {
        var (ann, bob, cid) = (Enter(), Enter(new(1, 0)), Enter(new(2, 0)));
        Join(ann, bob);
        Join(ann, cid);
        var formed = ann.Player.party;

        From(bob.Client, bob.Player, own => own.CmdPartyKick("Hero3"));
        From(bob.Client, bob.Player, own => own.CmdPartyDismiss());
        From(bob.Client, bob.Player, own => own.CmdPartySetGoldShare(true));
        From(ann.Client, ann.Player, own => own.CmdPartyLeave());
        From(ann.Client, ann.Player, own => own.CmdPartyKick("Hero1"));
        // The party was read into formed before these five commands, so equality means that not
        // one of them changed it, the master's kick of himself included.
        Assert.Equal(formed, cid.Player.party);

        From(ann.Client, ann.Player, own => own.CmdPartySetGoldShare(true));
        From(ann.Client, ann.Player, own => own.CmdPartySetExperienceShare(false));
        // Both flags are now the reverse of what a new party starts with; one is read from the
        // client's copy, the other from the server.
        Assert.Equal((false, true), (Own(cid.Client, cid.Player).player.party.shareExperience, cid.Player.party.shareGold));

        From(ann.Client, ann.Player, own => own.CmdPartyDismiss());
        Assert.All(new[] { ann, bob, cid }, each => Assert.Equal(Party.Empty, Own(each.Client, each.Player).player.party));
        Assert.Empty(Parties);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_party_left_with_its_master_alone_ends_and_the_next_takes_a_new_number(bool kicked)
    {
        var (ann, bob, cid) = (Enter(), Enter(new(1, 0)), Enter(new(2, 0)));
        Join(ann, bob);
        Join(ann, cid);

        From(cid.Client, cid.Player, own => own.CmdPartyLeave());
        Assert.Equal(["Hero1", "Hero2"], Copy(bob.Client, bob.Player));
        Assert.Equal(Party.Empty, cid.Player.party);
        // Being kicked and leaving are two ways to the same end: Ann would be alone, so the party
        // is dissolved.
        if (kicked)
            From(ann.Client, ann.Player, own => own.CmdPartyKick("Hero2"));
        else
            From(bob.Client, bob.Player, own => own.CmdPartyLeave());
        Assert.All(new[] { ann, bob }, each => Assert.Equal(Party.Empty, Own(each.Client, each.Player).player.party));
        Assert.Empty(Parties);

        Join(bob, ann);
        // Numbers are not reused even when no party is left, and the one who invites becomes
        // master, here Bob.
        Assert.Equal((2, "Hero2"), (ann.Player.party.partyId, ann.Player.party.master));
    }

    [Fact]
    public void An_invitation_accepted_after_the_inviter_left_his_party_forms_a_new_one_that_he_leads()
    {
        var (ann, bob, cid) = (Enter(), Enter(new(1, 0)), Enter(new(2, 0)));
        Join(ann, bob);
        From(bob.Client, bob.Player, own => own.CmdPartyInvite("Hero3"));
        // Bob's leaving also ends party 1, because Ann alone remains in it. The invitation is tied
        // to Bob and not to that party, so it can still be accepted.
        From(bob.Client, bob.Player, own => own.CmdPartyLeave());
        From(cid.Client, cid.Player, own => own.CmdPartyInviteAccept());

        Assert.Equal(["Hero2", "Hero3"], Copy(cid.Client, cid.Player));
        Assert.Equal(2, cid.Player.party.partyId);
        Assert.Equal(Party.Empty, ann.Player.party);
    }

    [Theory]
    [InlineData(0, new string[0])]
    [InlineData(1, new[] { "Hero1", "Hero3" })]
    public void A_master_who_leaves_the_world_ends_the_party_and_anyone_else_only_leaves(int gone, string[] left)
    {
        var members = new[] { Enter(), Enter(new(1, 0)), Enter(new(2, 0)) };
        Join(members[0], members[1]);
        Join(members[0], members[2]);

        // Cuts the connection without any party command, so the server itself has to take the
        // player out.
        members[gone].Player.Identity.Owner!.Disconnect();
        Settle();

        var stay = members.Where((_, i) => i != gone).ToArray();
        Assert.All(stay, each => Assert.Equal(left, Copy(each.Client, each.Player)));
        Assert.Equal(left.Length > 0, Parties.ContainsKey(1));
    }

    [Fact]
    public void A_member_who_comes_back_comes_back_in_no_party_and_is_not_counted_in_the_old_one()
    {
        var (ann, bob, cid) = (Enter(), Enter(new(1, 0)), Enter(new(2, 0)));
        Join(ann, bob);
        Join(ann, cid);
        bob.Player.Identity.Owner!.Disconnect();
        Settle();

        // The returning player is a new character with the old name. Parties list their members by
        // name, so a name left behind in party 1 would match this one.
        var back = Realm.Server.Fixtures.Hero.CreateCharacter("Hero2");
        var (client, connection) = Realm.Join();
        Realm.Server.Server.AddPlayer(connection, back.SceneObject);
        Settle();
        // A change to the party after the return would reach Hero2 as well if the old name still
        // counted.
        From(ann.Client, ann.Player, own => own.CmdPartySetGoldShare(true));

        Assert.Equal(Party.Empty, back.party);
        Assert.Equal(Party.Empty, client.CopyOf(back)!.party);
        Assert.Equal(["Hero1", "Hero3"], Parties[1].members!);
    }

    [Fact]
    public void An_invitation_from_a_player_who_left_the_world_is_withdrawn()
    {
        var (ann, bob) = (Enter(), Enter(new(1, 0)));
        From(ann.Client, ann.Player, own => own.CmdPartyInvite("Hero2"));
        ann.Player.Identity.Owner!.Disconnect();
        Settle();

        Assert.Equal("", Own(bob.Client, bob.Player).player.partyInviteFrom);
    }
}
