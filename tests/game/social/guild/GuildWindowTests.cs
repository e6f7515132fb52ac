/*
 * Works the guild's windows by clicks on clients that have a HUD, and checks both what the windows
 * show and what the server did. Panels are opened directly or by Show and given time to fill in
 * before they are read. Click lets the whole realm run, so the tests call On again before they
 * write to a control, which makes that client's stage current. The leaderboard test registers its
 * own handler on the server and so decides the rows itself.
 */
namespace Nimbora.Game.Tests;

/// <summary>The guild's windows on the members' own clients, against the server's answers.</summary>
public sealed class GuildWindowTests : GuildRealm
{
    [Theory]
    [InlineData(DeviceType.Computer)]
    [InlineData(DeviceType.Phone)]
    public void The_guild_window_lists_the_members_with_what_the_viewers_rank_allows(DeviceType device)
    {
        var ann = Found("Ann", "Argonauts", device);
        var bob = Join(ann, "Bob", device);
        var window = On<UIGuild>(ann);
        window.panel.Active = true;
        Realm.RunFor(0.3);

        Assert.Equal(("Argonauts", "Ann", "2", "40"), (window.nameText.Text, window.masterText.Text,
            window.currentCapacityText.Text, window.maximumCapacityText.Text));
        Assert.Equal("Neutrals - 0 power", window.factionText.Text);
        var rows = window.memberContent.Children.Select(row => row.Get<UIGuildMemberSlot>()).ToList();
        Assert.Equal([("Ann", "Master"), ("Bob", "Member")], rows.Select(row => (row.nameText.Text, row.rankText.Text)));
        // Bob is a plain member, so he can be promoted but not demoted, and Ann cannot kick
        // herself.
        Assert.Equal((false, true, false, true), (rows[1].demoteButton.Interactable, rows[1].promoteButton.Interactable,
            rows[0].kickButton.Interactable, rows[1].kickButton.Interactable));
        Assert.Equal((true, false), (window.leaveButton.Interactable, window.leaveButton2.Interactable));

        Click(ann, rows[1].promoteButton);
        Assert.Equal(GuildRank.Vice, bob.Guild.members![1].rank);
        // The master cannot leave while Bob is in the guild: leaveButton still takes the click,
        // but it opens popup2 and not popup.
        Click(ann, window.leaveButton);
        Assert.Equal((false, true), (window.popup.Active, window.popup2.Active));
    }

    [Fact]
    public void A_notice_is_set_from_the_window_shown_to_the_others_as_typed_and_the_next_waits()
    {
        var ann = Found("Ann", "Argonauts", DeviceType.Computer);
        var bob = Join(ann, "Bob", DeviceType.Computer);
        var window = On<UIGuild>(ann);
        window.panel.Active = true;
        Realm.RunFor(0.3);
        // The field starts locked and has to be opened with the edit button, which is free because
        // Join has already run out the wait from Ann's invitation.
        Assert.Equal((true, false, false), (window.noticeEditButton.Interactable, window.noticeSetButton.Interactable,
            window.noticeInput.Interactable));

        Click(ann, window.noticeEditButton);
        // A notice of blanks sets nothing, and the field locks again.
        On<UIGuild>(ann).noticeInput.Text = "   ";
        Click(ann, window.noticeSetButton);
        Assert.Equal(("", false), (ann.Guild.notice, window.noticeInput.Interactable));

        Click(ann, window.noticeEditButton);
        On<UIGuild>(ann).noticeInput.Text = "<b>dawn</b>";
        Click(ann, window.noticeSetButton);
        Assert.Equal("<b>dawn</b>", ann.Guild.notice);
        // About 0.6 seconds of the five-second wait have passed since the notice was set, so the
        // set button stays off.
        Click(ann, window.noticeEditButton);
        Assert.False(window.noticeSetButton.Interactable);

        var seen = On<UIGuild>(bob);
        seen.panel.Active = true;
        Realm.RunFor(0.3);
        // Bob's window shows the tags as plain characters, and as a plain member he gets no edit
        // button to use.
        Assert.Equal(("<b>dawn</b>", false), (seen.noticeInput.Text, seen.noticeEditButton.Interactable));
    }

    [Fact]
    public void The_target_frame_invites_and_the_prompt_answers_and_the_window_of_one_in_no_guild_says_so()
    {
        var ann = Found("Ann", "Argonauts", DeviceType.Computer);
        var bob = Enter("Bob", ann.Position + new Vector2(0, 0.5f), hud: DeviceType.Phone);
        var frame = On<UITarget>(bob);
        Target(bob, ann);
        // Bob is in no guild and has nothing to invite Ann to, so his frame hides the button.
        Assert.False(frame.guildInviteButton.SceneObject.Active);

        Target(ann, bob);
        var invite = On<UITarget>(ann).guildInviteButton;
        Assert.True(invite.SceneObject.Active && invite.Interactable);
        Click(ann, invite);
        // The invitation has started Ann's wait, and the button is off while it lasts.
        Assert.False(On<UITarget>(ann).guildInviteButton.Interactable);

        var prompt = On<UIGuildInvite>(bob);
        Assert.Equal((true, "Ann"), (prompt.panel.Active, prompt.nameText.Text));
        Click(bob, prompt.acceptButton);
        Assert.Equal("Argonauts", bob.Guild.name);
        Assert.False(On<UIGuildInvite>(bob).panel.Active);

        // Cid belongs to no guild, so the cover takes the place of the content.
        var window = On<UIGuild>(Enter("Cid", hud: DeviceType.Computer));
        window.panel.Active = true;
        Realm.RunFor(0.3);
        Assert.Equal((true, false), (window.cover.Active, window.content.Active));
    }

    [Fact]
    public void The_guild_master_founds_a_guild_under_a_good_name_for_the_player_who_can_pay()
    {
        // One gold short of the 1000 that founding costs, so even the name field stays locked.
        var poor = Enter("Poor", Master + new Vector2(-1.5f, 0), gold: 999, hud: DeviceType.Computer);
        Target(poor, Keeper);
        var management = On<UINpcGuildManagement>(poor);
        management.Show();
        Realm.RunFor(0.3);
        Assert.Equal(("1000", false, false), (management.createPriceText.Text, management.createNameInput.Interactable,
            management.createButton.Interactable));

        var ann = Enter("Ann", Master + new Vector2(-1.5f, 0.4f), gold: 1500, hud: DeviceType.Computer);
        Target(ann, Keeper);
        management = On<UINpcGuildManagement>(ann);
        management.Show();
        // Ann can pay, so the field opens, but the space in the name keeps the button off.
        management.createNameInput.Text = "Two words";
        Realm.RunFor(0.3);
        Assert.Equal((true, false), (management.createNameInput.Interactable, management.createButton.Interactable));

        On<UINpcGuildManagement>(ann).createNameInput.Text = "Argonauts";
        Realm.RunFor(0.3);
        Click(ann, management.createButton);
        // 1500 - 1000 = 500. Once the guild is founded the window clears its field and closes.
        Assert.Equal(("Argonauts", 500), (ann.Guild.name, ann.gold));
        Assert.Equal(("", false), (management.createNameInput.Text, management.panel.Active));

        On<UINpcGuildManagement>(ann).Show();
        Realm.RunFor(0.3);
        // Now in a guild, Ann cannot found another; alone in it as its master, she may end it.
        Assert.Equal((false, true), (management.createButton.Interactable, management.terminateButton1.Interactable));
        // Ending the guild takes both buttons in turn, after which popup is closed.
        Click(ann, management.terminateButton1);
        Click(ann, management.terminateButton2);
        Assert.Equal((Guild.Empty, false), (ann.Guild, management.popup.Active));
    }

    [Fact]
    public void The_leaderboard_shows_the_rows_that_came_with_the_players_own_in_yellow_and_asks_once_a_minute()
    {
        var asked = new List<bool>();
        // Notes what was asked and answers with both lists whatever the flag says, so the client
        // holds the guild rows before it has to show them.
        Realm.Server.Server.Handlers.Register<AskForLeaderboard>((connection, ask) =>
        {
            asked.Add(ask.guildLeaderboard);
            // P1 to P7 have levels 19 down to 13 and Ann comes last with 9, so her row is at index
            // 7 and her rank is 8.
            connection.Send(new UpdateLeaderboard(
                [.. Enumerable.Range(1, 7).Select(i => new NetworkManagerMMO.LeaderBoardPos($"P{i}", 20 - i)), new("Ann", 9)]));
            connection.Send(new UpdateLeaderboardGuild(
                [new("Argonauts", 30, FactionType.Zf), new("Minyans", 10, FactionType.Renegade)]));
        });
        var ann = Enter("Ann", Master + new Vector2(-1.5f, 0), hud: DeviceType.Computer);
        Target(ann, Keeper);
        On<UILeaderBoard>(ann).Show();
        Realm.RunFor(0.5);

        var board = On<UILeaderBoard>(ann);
        var rows = board.memberContent.Children;
        // Fifty rows exist, and those without an entry are inactive.
        Assert.Equal((50, 8), (rows.Count, rows.Count(row => row.Active)));
        var own = rows[7].Get<UILeaderboardSlot>();
        Assert.Equal(("Ann", "9", "8", FactionColors.Zeus), (own.nameText.Text, own.levelText.Text, own.rankText.Text,
            own.nameText.Color));
        Assert.Equal(Color.White, rows[0].Get<UILeaderboardSlot>().nameText.Color);

        // Switching to the guilds sends no new request, as their rows came with the first answer.
        // The list then has 10 rows with 2 in use.
        Click(ann, board.but);
        rows = On<UILeaderBoard>(ann).memberContent.Children;
        Assert.Equal([false], asked);
        Assert.Equal((10, 2, "see players"), (rows.Count, rows.Count(row => row.Active), board.txt.Text));
        // A guild has no level to show, and the yellow here stands for its faction, Zf, not for
        // the viewer's own row.
        Assert.Equal(("Argonauts", "", FactionColors.Zeus), (rows[0].Get<UILeaderboardSlot>().nameText.Text,
            rows[0].Get<UILeaderboardSlot>().levelText.Text, rows[0].Get<UILeaderboardSlot>().nameText.Color));

        // Just past the minute the client asks again, now with true because the guild list is the
        // one on show.
        Realm.RunFor(61);
        Assert.Equal([false, true], asked);
    }
}
