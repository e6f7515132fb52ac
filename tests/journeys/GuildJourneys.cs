/*
 * Drives guilds through a GameClient joined to a real realm, while bots play the other members.
 * Each test gets its own realm, writes characters into the store, and brings Atalanta into the
 * world through Enter. The helpers find windows in the client's scenes and click the middle of
 * their widgets. Since an action travels to the server and back, nearly every step is followed by
 * a wait, on the client, on a bot or on both, before the next one relies on it. StoredGuilds reads
 * the table itself, to check what has been kept beyond the running world.
 */
using Nimbora.Game;
using Nimbora.Network;
using Nimbora.Server;

namespace Nimbora.Journeys;

/// <summary>
/// Guilds on a client against a real realm, by clicks on its windows, with bots as the other members: founding at the
/// guild master, invitations from the target frame, ranks, the notice, the guild's chat, leaving, kicking, dissolving,
/// a restart of the server, and the herald's rankings.
/// </summary>
public sealed class GuildJourneys : IDisposable
{
    private readonly Realm realm = new();

    /// <summary>
    /// The account must exist before Enter, which takes the client to the lobby as "ann".
    /// </summary>
    public GuildJourneys() => realm.SignIn("ann");

    private static Vector2 GuildMaster => Realm.Places("Npc", "Guildmaster Leandros")[0];

    private static Vector2 Herald => Realm.Places("Npc", "Herald Kleio")[0];

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_player_founds_a_guild_leads_two_bots_in_it_sends_them_away_and_dissolves_it()
    {
        // Atalanta stands just below the guild master with the bots 0.7 to either side, so all
        // three are close to him and to each other.
        var stand = GuildMaster + new Vector2(0, -1.8f);
        realm.AddCharacter("bob", "Bellerophon", shape: player => player.Transform.Position = stand + new Vector2(0.7f, 0));
        realm.AddCharacter("cid", "Castor", shape: player => player.Transform.Position = stand + new Vector2(-0.7f, 0));
        // Founding costs 1000, the number the window must show below, so 1500 leaves the 500 that
        // is checked after it.
        using var client = Enter(stand, gold: 1500);
        var (bob, cid) = (realm.Play("bob"), realm.Play("cid"));

        // The guild master has nothing else to offer, so his window opens at once.
        Speak(client, GuildMaster, () => Shown<UINpcGuildManagement>(client));
        client.Sees("1000");
        client.Fill("Guild name", "Argonauts");
        client.Push("Create guild");
        // The gold is read right after this wait and has none of its own, so it must have reached
        // the client by the time the guild's name has.
        client.Until(() => client.Me.Guild.name == "Argonauts");
        Assert.Equal(500, client.Me.gold);

        Recruit(client, bob, "Bellerophon");
        Recruit(client, cid, "Castor");
        var window = OpenGuildWindow(client);
        // The master comes first and the others follow in the order they joined. The checks below
        // count on it when they take members[1] for Bellerophon.
        Assert.Equal(["Atalanta", "Bellerophon", "Castor"], Rows(window).Select(row => row.nameText.Text));

        client.Click(Row(window, "Bellerophon").promoteButton.SceneObject.Widget.ScreenRect.Centre);
        bob.Until(bot => bot.Guild.members?[1].rank == GuildRank.Vice);
        // The bot may hear of the new rank before the client does, so the button is awaited here
        // before it is clicked.
        client.Until(() => Row(window, "Bellerophon").demoteButton.Interactable);
        client.Click(Row(window, "Bellerophon").demoteButton.SceneObject.Widget.ScreenRect.Centre);
        bob.Until(bot => bot.Guild.members?[1].rank == GuildRank.Member);

        // The invitations hold the master back a while.
        client.Until(() => NetworkTime.Now > client.Me.nextRiskyActionTime + 0.5);
        client.Push("Edit");
        // The tags in the text are there on purpose: the bot must receive the notice with them
        // unchanged.
        client.Fill("Guild notice", "Hunt at dawn <b>sharp</b>");
        client.Push("Set");
        bob.Until(bot => bot.Guild.notice == "Hunt at dawn <b>sharp</b>");

        SayToGuild(client, "to arms");
        bob.Until(bot => bot.Heard.Any(line => line == new HeardLine(nameof(PlayerChat.TargetMsgGuild), "Atalanta", "to arms")));
        cid.Until(bot => bot.Heard.Any(line => line.Message == "to arms"));
        // The prefix stays in the box after sending, so the next line would go to the guild as
        // well.
        Assert.Equal("/g ", Chat(client).messageInput.Text);

        bob.LeaveGuild();
        bob.Until(bot => bot.Guild.name == null);
        // Ends Castor's connection, so that the master kicks a member who is offline.
        cid.Dispose();
        // Bellerophon's leaving and Castor's going offline arrive separately. Two rows are left,
        // Castor has moved up to members[1], and his kick button must be usable before the click.
        client.Until(() => Rows(window).Count == 2 && Row(window, "Castor").kickButton.Interactable
            && client.Me.Guild.members![1] is { name: "Castor", online: false });
        client.Click(Row(window, "Castor").kickButton.SceneObject.Widget.ScreenRect.Centre);
        client.Until(() => client.Me.Guild.members!.Length == 1);
        // Castor was away when he was kicked, so he signs in again to show that he comes back
        // without a guild.
        var back = realm.Play("cid");
        Assert.Null(back.Guild.name);

        // The master's attempt to leave must end in a refusal. Its message is dismissed with OK
        // before the guild window is closed.
        client.Until(() => window.leaveButton.Interactable);
        client.Click(window.leaveButton.SceneObject.Widget.ScreenRect.Centre);
        client.Sees("The master cannot leave the guild.");
        client.Push("OK");
        client.Click(window.panel.FindAllInChildren<Button>().First(button => button.SceneObject.Name == "Close")
            .SceneObject.Widget.ScreenRect.Centre);
        Speak(client, GuildMaster, () => Shown<UINpcGuildManagement>(client));
        client.Push("Dissolve guild");
        client.Push("Dissolve");
        client.Until(() => !client.Me.InGuild());
        // The client can lose its guild before the store does, so the stored record is awaited
        // separately.
        realm.World.Await(() => StoredGuilds().Count == 0, () => "The dissolved guild is still stored.");
    }

    [Fact]
    public void A_guild_outlives_a_restart_of_the_server_and_the_herald_ranks_players_and_guilds()
    {
        realm.AddCharacter("bob", "Bellerophon", shape: player =>
        {
            (player.Transform.Position, player.gold, player.level) = (GuildMaster + new Vector2(0, -1), 1200, 7);
        });
        var founder = realm.Play("bob");
        // A bot has no windows to click, so it targets whatever stands nearest the guild master's
        // place, then sends the command for founding itself.
        founder.Target(founder.Seen.MinBy(each => Vector2.Distance(each.Position, GuildMaster))!);
        founder.Command(nameof(Player.CmdCreateGuild), wire => wire.WriteString("Argonauts"));
        // 1200 gold less the price of 1000 leaves 200.
        founder.Until(bot => bot.Guild.name == "Argonauts" && bot.Self!.Field<long>("gold") == 200);
        founder.Dispose();
        // The store is read after the old world has ended and before the new one starts, so the
        // guild found there is what the new world has to load.
        realm.World.Terminate();

        var (key, document) = Assert.Single(StoredGuilds());
        Assert.Equal(("Argonauts", "Bellerophon"), (key, StoredJson.Read<Guild>(document).master));

        realm.StartWorld();
        var again = realm.Play("bob");
        // The list pattern asks for exactly one member, shown as online now that the founder has
        // signed in again.
        again.Until(bot => bot.Guild is { name: "Argonauts", members: [{ online: true }] });

        using var client = Enter(Herald + new Vector2(0, -1.8f), gold: 0);
        Speak(client, Herald, () => Shown<UILeaderBoard>(client));
        var board = client.Stage.Scenes.FindAll<UILeaderBoard>().Single();
        client.Until(() => Ranked(board) is ["Bellerophon", "Atalanta"]);
        // Atalanta's row is the second, as the wait above has just established. A player's own row
        // stands out by its colour.
        var own = board.memberContent.Children[1].Get<UILeaderboardSlot>();
        Assert.Equal(FactionColors.Zeus, own.nameText.Color);
        client.Push("see guilds");
        client.Until(() => Ranked(board) is ["Argonauts"]);
    }

    /// <summary>Chooses a bot by a click, invites it from the target frame, and has it accept.</summary>
    private static void Recruit(GameClient client, Bot bot, string name)
    {
        var other = client.Stage.Scenes.FindAll<Player>().First(each => each.name == name);
        var frame = client.Stage.Scenes.FindAll<UITarget>().Single();
        var frames = 0;
        // The action beside the condition runs again while waiting. It clicks the bot on frames 0,
        // 20, 40 and so on, but only until the bot is the target, which leaves the server time to
        // answer each click.
        client.Until(() => frame.guildInviteButton is { Interactable: true, IsRunning: true }, () =>
        {
            if (frames++ % 20 == 0 && client.Me.target != other)
                client.ClickWorld(other.Position + new Vector2(0, 0.5f));
        });

        // The button follows the client's clock, which may run a little ahead of the server's.
        client.Until(() => NetworkTime.Now > client.Me.nextRiskyActionTime + 0.5);
        client.Click(frame.guildInviteButton.SceneObject.Widget.ScreenRect.Centre);
        // The bot can accept only once the invitation has reached it. The inviter and the guild
        // are fixed names here, so this helper works only for Atalanta leading the Argonauts.
        bot.Until(each => each.GuildInviteFrom == "Atalanta");
        bot.AcceptGuildInvite();
        bot.Until(each => each.Guild.name == "Argonauts");
        // The bot may know of its membership first. The client is awaited too, because the caller
        // goes on to read the member rows.
        client.Until(() => client.Me.Guild.GetMemberIndex(name) >= 0);
    }

    private static UIGuild OpenGuildWindow(GameClient client)
    {
        var window = client.Stage.Scenes.FindAll<UIGuild>().Single();
        var button = client.Stage.Scenes.FindAll<UIShortcuts>().Single().guildButton;
        // The click is made only while the panel is closed, so an open window is not clicked
        // again.
        client.Until(() => window.panel.Active, () =>
        {
            if (!window.panel.Active)
                client.Click(button.SceneObject.Widget.ScreenRect.Centre);
        });
        return window;
    }

    /// <summary>
    /// The box must have the focus before typing, hence the click on it. The "/g " prefix is what
    /// sends the line to the guild, even though the global tab is chosen.
    /// </summary>
    private static void SayToGuild(GameClient client, string message)
    {
        var chat = Chat(client);

        // The window starts folded to a strip, without its tabs.
        if (chat.hidden)
            client.Press(Key.T);
        client.Click(chat.activateGlobalChat.SceneObject.Widget.ScreenRect.Centre);
        client.Click(chat.messageInput.SceneObject.Widget.ScreenRect.Centre);
        client.Type("/g " + message);
        client.Click(chat.sendButton.SceneObject.Widget.ScreenRect.Centre);
    }

    private static UIChat Chat(GameClient client) => client.Stage.Scenes.FindAll<UIChat>().Single();

    private static List<UIGuildMemberSlot> Rows(UIGuild window) =>
        [.. window.memberContent.Children.Select(row => row.Get<UIGuildMemberSlot>())];

    /// <summary>
    /// Fails if the name is missing or appears twice, so wait for the row first when it may not
    /// have arrived.
    /// </summary>
    private static UIGuildMemberSlot Row(UIGuild window, string name) =>
        Rows(window).Single(row => row.nameText.Text == name);

    /// <summary>
    /// Rows that are switched off are left out, so only names on show count. The order is that of
    /// the board.
    /// </summary>
    private static string[] Ranked(UILeaderBoard board) =>
    [
        .. board.memberContent.Children.Where(row => row.Active)
            .Select(row => row.Get<UILeaderboardSlot>().nameText.Text),
    ];

    private static bool Shown<T>(GameClient client) where T : NpcWindow =>
        client.Stage.Scenes.FindAll<T>().Single().panel.Active;

    /// <summary>Clicks a villager until a window of his is open.</summary>
    private static void Speak(GameClient client, Vector2 villager, Func<bool> opened)
    {
        // Clicks on the first frame and then on every twentieth, since the character may need to
        // walk up or the server to answer before the window opens.
        var frames = 0;
        client.Until(opened, () =>
        {
            if (frames++ % 20 == 0)
                client.ClickWorld(villager + new Vector2(0, 0.8f));
        });
    }

    /// <summary>
    /// Opens the table anew on each call and closes it again, so that a repeated wait sees the
    /// records as they are at that moment.
    /// </summary>
    private List<(string Key, string Document)> StoredGuilds()
    {
        using var table = new CharacterTable(realm.Data[CharacterTable.FileName]);
        return table.Records(GuildSystem.RecordKind);
    }

    /// <summary>Atalanta, written into the store at a place, in the world on a client.</summary>
    private GameClient Enter(Vector2 place, long gold)
    {
        // The character has to be in the store before the client reaches the lobby with her
        // account. The caller owns the returned client and disposes it.
        realm.AddCharacter("ann", "Atalanta", shape: player => (player.Transform.Position, player.gold) = (place, gold));
        var client = new GameClient(realm);
        client.ReachLobby("ann");
        client.EnterWorld();
        return client;
    }
}
