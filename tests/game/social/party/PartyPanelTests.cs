/*
 * Works the party windows of several clients against one server, by clicking on the screen as a
 * player would, and checks both the server's party and what each client shows of it. Every client
 * has its own stage, so the helpers make the right one current before they search or click, and a
 * test that touches the server's world directly must do the same. Click and Rows settle after
 * acting, so their results can be read at once.
 */
namespace Nimbora.Game.Tests;

public sealed class PartyPanelTests : PartyRealm
{
    [Fact]
    public void The_master_may_dismiss_or_kick_and_a_member_may_only_leave_from_the_party_window()
    {
        var (ann, bob) = (Enter(), Enter(new(1, 0)));
        Join(ann, bob);

        // Rows come in party order with the master first. The master's own row offers Dismiss and
        // the others Kick, while a member finds a button only on their own row.
        Assert.Equal([("Dismiss", true), ("Kick", false)], Rows(ann.Client));
        Assert.Equal([(null, true), ("Leave", false)], Rows(bob.Client));

        // Bob leaves through his own row. One person makes no party, so Ann's ends too and her
        // window shows its cover again.
        Click(bob.Client, PartyWindow(bob.Client).memberContent.Children[1].Get<UIPartyMemberSlot>().actionButton);
        Assert.Equal([Party.Empty, Party.Empty], new[] { ann.Player.party, bob.Player.party });
        Assert.True(PartyWindow(ann.Client).cover.Active);
    }

    [Fact]
    public void A_row_that_comes_to_show_a_member_who_is_not_here_shows_nothing_of_the_one_before()
    {
        var (ann, bob, far) = (Enter(), Enter(new(1, 0)), Enter(new(35, 35)));
        Join(ann, bob);
        Join(ann, far);
        Rows(ann.Client);
        // Holds on to the row itself and not its place, to see the same object first show Hero2
        // and then Hero3.
        var second = PartyWindow(ann.Client).memberContent.Children[1].Get<UIPartyMemberSlot>();
        Assert.Equal("Lv.1", second.levelText.Text);

        From(ann.Client, ann.Player, own => own.CmdPartyKick("Hero2"));
        PartyWindow(ann.Client);
        // Hero3 is too far away for this client to know a level or health, so those fields must be
        // emptied and not left at Hero2's values.
        Assert.Equal(("Hero3", "", 0f), (second.nameText.Text, second.levelText.Text, second.healthSlider.Value));
    }

    [Fact]
    public void Only_the_master_sets_what_is_shared_and_the_toggles_follow_the_party()
    {
        var (ann, bob) = (Enter(), Enter(new(1, 0)));
        Join(ann, bob);
        Rows(ann.Client);
        Rows(bob.Client);

        // The click of a member who is not master changes nothing on the server.
        Click(bob.Client, PartyWindow(bob.Client).goldShareToggle);
        Assert.False(ann.Player.party.shareGold);
        Click(ann.Client, PartyWindow(ann.Client).goldShareToggle);
        Assert.True(ann.Player.party.shareGold);
        Assert.Equal((true, false), (PartyWindow(bob.Client).goldShareToggle.IsOn, PartyWindow(bob.Client).goldShareToggle.Interactable));

        // Experience is shared from the start, so this click turns it off. Gold must stay shared,
        // as setting one may not reset the other.
        Click(ann.Client, PartyWindow(ann.Client).experienceShareToggle);
        Assert.Equal((false, true), (bob.Player.party.shareExperience, bob.Player.party.shareGold));
    }

    [Fact]
    public void An_ignored_inviter_is_not_offered_again_yet_someone_else_may_invite_and_be_accepted()
    {
        var (ann, bob, cid) = (Enter(), Enter(new(1, 0)), Enter(new(2, 0)));
        From(ann.Client, ann.Player, own => own.CmdPartyInvite("Hero2"));
        var prompt = Prompt(bob.Client);
        Assert.Equal((true, "Hero1"), (prompt.panel.Active, prompt.nameText.Text));

        Click(bob.Client, prompt.ignoreButton);
        Assert.False(Prompt(bob.Client).panel.Active);
        // Ignoring closes the prompt only on the client; the server still holds the invitation,
        // which the next one then replaces.
        Assert.Equal("Hero1", bob.Player.partyInviteFrom);
        From(cid.Client, cid.Player, own => own.CmdPartyInvite("Hero2"));
        Assert.Equal((true, "Hero3"), (Prompt(bob.Client).panel.Active, Prompt(bob.Client).nameText.Text));

        Click(bob.Client, Prompt(bob.Client).acceptButton);
        Assert.Equal(["Hero3", "Hero2"], cid.Player.party.members!);
        Assert.False(Prompt(bob.Client).panel.Active);
    }

    [Fact]
    public void The_party_frames_show_the_other_members_fainter_far_away_and_a_click_targets_one()
    {
        var (ann, bob, far) = (Enter(), Enter(new(1, 0)), Enter(new(35, 35)));
        Join(ann, bob);
        Join(ann, far);

        var hud = ann.Client.All<UIPartyHUD>().Single();
        var frames = hud.memberContent.Children.Select(child => child.Get<UIPartyHUDMemberSlot>()).ToArray();
        Assert.Equal(["Hero2", "Hero3"], frames.Select(frame => frame.nameText.Text));
        // Hero3 is not present on this client, so the frame takes the curve's value for an
        // infinite distance, while Hero2 one step away is fully opaque.
        Assert.Equal([1, hud.alphaCurve.At(float.PositiveInfinity)], frames.Select(frame => frame.healthDistanceImage.Color.A));
        Assert.False(frames[0].masterIndicatorText.Active);
        // Ann leads the party, so the mark is missing on Bob's frame at her client and present on
        // hers at Bob's.
        Assert.True(bob.Client.All<UIPartyHUD>().Single().memberContent.Children[0].Get<UIPartyHUDMemberSlot>()
            .masterIndicatorText.Active);

        Click(ann.Client, frames[0].backgroundButton);
        Assert.Equal(bob.Player, ann.Player.target);
    }

    [Fact]
    public void The_target_frame_invites_a_player_nearby_who_is_in_no_party_while_there_is_room()
    {
        var (ann, bob, cid) = (Enter(), Enter(new(1, 0)), Enter(new(8, 0)));
        ann.Player.target = bob.Player;
        Settle();
        var button = ann.Client.All<UITarget>().Single().partyInviteButton;
        Assert.True(button.Interactable);

        Click(ann.Client, button);
        Assert.Equal("Hero1", bob.Player.partyInviteFrom);
        Assert.False(button.Interactable);
        From(bob.Client, bob.Player, own => own.CmdPartyInviteAccept());
        // Bob is now in a party, so the button has to stay off however long Ann waits.
        Realm.RunFor(3);
        Assert.False(button.Interactable);

        // Cid is in no party and there is room, which leaves the distance of 8 as the reason for
        // the refusal.
        ann.Player.target = cid.Player;
        Settle();
        Assert.False(button.Interactable);
        // The wolf belongs to the server's world, so that stage must be current while it spawns.
        // For a target that is no player the button is hidden, not merely disabled.
        Realm.Server.Stage.MakeCurrent();
        ann.Player.target = Realm.Server.Fixtures.Wolf.Spawn(new(1, 1));
        Realm.RunFor(1.2);
        Assert.False(button.SceneObject.Active);
    }

    private void Click(TestWorld client, IScenePart part)
    {
        client.Stage.MakeCurrent();
        // Clicks the middle of the part's place on the screen, so the part must be visible and
        // uncovered for the click to reach it.
        client.Click(part.SceneObject.Widget.ScreenRect.Centre);
        Settle();
    }

    private static UIPartyInvite Prompt(TestWorld client)
    {
        client.Stage.MakeCurrent();
        return client.All<UIPartyInvite>().Single();
    }

    private static UIParty PartyWindow(TestWorld client)
    {
        client.Stage.MakeCurrent();
        return client.All<UIParty>().Single();
    }

    /// <summary>Opens the window with its key, and reads each row's button and whether it bears the master's mark.</summary>
    private (string? Action, bool Master)[] Rows(TestWorld client)
    {
        // The key is pressed only while the window is closed, so a test may call this again
        // without disturbing an open window.
        if (!PartyWindow(client).panel.Active)
        {
            client.Press(Key.P);
            Settle();
        }

        // A hidden button gives null, so a label left on it from an earlier use is not mistaken
        // for an offered action.
        return [.. PartyWindow(client).memberContent.Children.Select(row => row.Get<UIPartyMemberSlot>()).Select(row => (
            row.actionButton.SceneObject.Active ? row.actionButton.SceneObject.FindInChildren<Label>()!.Text : null,
            row.masterIndicatorText.Active))];
    }
}
