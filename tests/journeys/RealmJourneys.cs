/*
 * Tests the game server and its account service over the network with bots instead of the game
 * client. Each test builds its own Realm, seeds accounts or characters and drives bots through
 * lobby and world; only the test of failed starts launches bare server processes instead. Answers
 * arrive some time after a message is sent, so results are awaited with Until or ExpectError
 * before they are compared. Several tests stop or kill a service midway and start it again to see
 * what was kept. Lobby messages that should succeed go through Request, which hands back the new
 * character list.
 */
using Nimbora.Game;
using Nimbora.Network;

namespace Nimbora.Journeys;

public sealed class RealmJourneys
{
    [Fact]
    public void A_newcomer_makes_a_character_walks_and_finds_it_again_after_a_restart()
    {
        using var realm = new Realm();
        var bot = realm.EnterLobby("ariadne");
        Assert.Empty(bot.Lobby!.Value.characters!);

        // Body 2 and head 3 differ on purpose: the tuple below names head before body, so a swap
        // of the two would show.
        var made = Assert.Single(Request(bot, new CharacterCreateMsg("Thread_7", 1, body: 2, head: 3)).characters!);
        Assert.Equal(("Thread_7", "Archer", 1, 3, 2), (made.name, made.charClass, made.level, made.head, made.body));
        Assert.True(made.equipment![0].IsFilled);

        bot.Select(0);
        var self = bot.Until(_ => bot.Self != null).Self!;
        bot.Command(nameof(Player.CmdIncreaseDamage));
        bot.WalkTo(self.Position + new Vector2(2, 0));
        // The command is sent without waiting for an answer, so the raised value has to be seen
        // here before the server is told to stop.
        bot.Until(_ => self.Field<short>("atb_physicalDamage") == 1);

        Assert.Equal(0, realm.World.Terminate());
        Assert.Equal(0, realm.Accounts.Terminate());
        // Read only after both processes have exited with 0, so the server must have sent its
        // goodbye before it ended.
        bot.ExpectError("shutting down", disconnects: true);
        realm.StartAccounts();
        realm.StartWorld();

        var again = realm.Play("ariadne").Self!;
        Assert.Equal(("Thread_7", 3), (again.Name, again.Field<int>("Head")));
        Assert.Equal(1, again.Field<short>("atb_physicalDamage"));
        // The first bot is gone, but self still holds the last state it received, which is what
        // the stored character is measured against.
        Assert.Equal(self.Equipment, again.Equipment);
        Assert.InRange(Vector2.Distance(self.Position, again.Position), 0, 0.3f);
    }

    [Fact]
    public void A_login_needs_the_right_version_a_fresh_token_and_an_account_that_is_not_in_use()
    {
        using var realm = new Realm();
        realm.AddCharacter("ariadne", "Thread");
        var ticket = realm.TicketFor("ariadne");
        // Neither this refusal nor the next may spend the token, because the same ticket has to
        // succeed right after them.
        realm.Connect(ticket, version: "999").ExpectError("version 1000", disconnects: true);
        realm.Connect(ticket with { Token = null }).ExpectError("expired", disconnects: true);

        var first = realm.Connect(ticket).Until(bot => bot.Lobby != null);
        // The account is in use as well, yet the spent token is what gets reported. Only a fresh
        // ticket, as on the next connection, reaches the check for a second login, and the
        // capitals show that account names ignore case.
        realm.Connect(ticket).ExpectError("already used", disconnects: true);
        realm.Connect(realm.TicketFor("ARIADNE")).ExpectError("already logged in", disconnects: true);

        first.Select(0);
        first.Until(_ => first.Self != null);
        realm.Connect(realm.TicketFor("ariadne")).ExpectError("already logged in", disconnects: true);
        // Deleting belongs to the lobby. In the world it is refused without losing the connection,
        // since the same bot walks on afterwards.
        first.Send(new CharacterDeleteMsg(0));
        first.ExpectError("already playing");

        first.WalkTo(first.Self!.Position + new Vector2(0, -2));
        first.Dispose();
        Assert.InRange(Vector2.Distance(first.Self.Position, realm.Play("ariadne").Self!.Position), 0, 0.3f);
        Assert.DoesNotContain(ticket.Token!, File.ReadAllText(realm.Data["world.log"]));
    }

    [Fact]
    public void The_lobby_refuses_bad_names_and_indices_and_keeps_to_the_limit()
    {
        using var realm = new Realm();
        realm.AddCharacter("theseus", "Taken");
        var other = realm.EnterLobby("theseus");
        Request(other, new CharacterDeleteMsg(0));

        var bot = realm.EnterLobby("ariadne");
        // Each name breaks one rule: missing, 2 characters, 17 characters, a line break, a space,
        // a letter outside ASCII. The line break comes last in its name because a .NET pattern
        // ending in $ would let it through.
        foreach (var name in new[] { null, "ab", "Seventeen_letters", "Thread\n", "two words", "Zoë" })
            Refused(new CharacterCreateMsg(name, 0, 0, 0), "3 to 16");
        // Theseus has deleted this character, but its name stays reserved, in any case of letters.
        // The next request shows that a deleted character can be recovered only from its own
        // account.
        Refused(new CharacterCreateMsg("TAKEN", 0, 0, 0), "name is taken");
        Refused(new CharacterRecoverMsg("Taken"), "no deleted character");
        foreach (var index in new[] { -1, 1000 })
        {
            Refused(new CharacterCreateMsg("Thread", index, 0, 0), "classes");
            Refused(new CharacterCreateMsg("Thread", 0, index, 0), "heads and bodies");
            Refused(new CharacterCreateMsg("Thread", 0, 0, index), "heads and bodies");
            Refused(new CharacterDeleteMsg(index), "from the list");
            Refused(new CharacterSelectMsg(index), "from the list");
        }

        foreach (var name in new[] { "One", "Two", "Three", "Four" })
            Request(bot, new CharacterCreateMsg(name, 2, 0, 0));
        Refused(new CharacterCreateMsg("Five", 0, 0, 0), "4 characters");
        // Index 0 is valid here; the bare message, sent without bot.Select, is refused for coming
        // too early.
        Refused(new CharacterSelectMsg(0), "not finished loading");

        // The newest character comes first, so the list is Four, Three, Two, One and index 1 is
        // Three. Creating Five fills the freed place, which blocks the recovery until index 0, now
        // Five, is deleted. Three then returns to its old place between Four and Two, not to the
        // top.
        Assert.Equal(["Three"], Request(bot, new CharacterDeleteMsg(1)).deletedCharacters!);
        Request(bot, new CharacterCreateMsg("Five", 0, 0, 0));
        Refused(new CharacterRecoverMsg("Three"), "4 characters");
        Request(bot, new CharacterDeleteMsg(0));
        var list = Request(bot, new CharacterRecoverMsg("Three"));
        Assert.Equal(["Four", "Three", "Two", "One"], list.characters!.Select(each => each.name));

        void Refused<T>(T request, string words) where T : INetworkMessage
        {
            bot.Send(request);
            bot.ExpectError(words);
        }
    }

    [Fact]
    public void Two_players_see_each_other_walk_and_fight()
    {
        using var realm = new Realm();
        var lair = Realm.Places("MonsterSpawn", "Boar")[0];
        foreach (var name in new[] { "Hunter", "Watcher" })
            realm.AddCharacter(name, name, shape: player => player.Transform.Position = lair);
        var (hunter, watcher) = (realm.Play("Hunter"), realm.Play("Watcher"));

        watcher.WalkTo(lair + new Vector2(1, 0));
        // While the hunter has not seen Watcher, the lair stands in for its position. That is 1
        // away from where Watcher walks to, so the fallback does not pass for a sighting once it
        // has arrived.
        hunter.Until(_ => Vector2.Distance(hunter.Find("Watcher")?.Position ?? lair, watcher.Self!.Position) < 0.3f);

        var boar = hunter.Seen.Where(each => each.Name == "Boar").MinBy(each => Vector2.Distance(each.Position, lair))!;
        hunter.Attack(boar);
        hunter.Until(_ => boar.Health == 0 && hunter.Self!.Field<long>("experience") > 0);
        watcher.Until(_ => watcher.Seen.Single(each => each.Id == boar.Id).State == EntityState.Dead);
        Assert.Equal(boar.Id, watcher.Find("Hunter")!.TargetId);

        hunter.Dispose();
        watcher.Until(_ => watcher.Find("Hunter") == null);
    }

    [Fact]
    public void A_server_that_is_killed_has_lost_only_what_came_after_the_last_save()
    {
        using var realm = new Realm("""{ "saveInterval": 1 }""");
        realm.AddCharacter("ariadne", "Thread", shape: player => player.gold = 77);
        var bot = realm.Play("ariadne");
        bot.Command(nameof(Player.CmdIncreaseHealthMax));
        // Waits for the stored record, not for the bot's view: the kill below gives the server no
        // chance to save, so the point must already be written.
        bot.Until(_ => realm.Stored("Thread").atributes.StartsWith('1'));

        realm.World.Kill();
        realm.StartWorld();

        var again = realm.Play("ariadne").Self!;
        Assert.Equal((77L, (short)1), (again.Field<long>("gold"), again.Field<short>("atb_healthMax")));
    }

    [Fact]
    public void A_server_that_loses_the_account_service_keeps_its_players_and_reports_in_again()
    {
        using var realm = new Realm();
        realm.AddCharacter("ariadne", "Thread");
        var playing = realm.Play("ariadne");
        // Fetched while the account service still runs, so the refusal below comes from the game
        // server failing to reach it.
        var ticket = realm.TicketFor("theseus");

        realm.Accounts.Kill();
        realm.Connect(ticket).ExpectError("cannot reach the account service", disconnects: true);
        playing.WalkTo(playing.Self!.Position + new Vector2(1, 0));

        realm.StartAccounts();
        // The game server was not restarted, so this succeeds only if it has found the new account
        // service by itself.
        realm.EnterLobby("theseus");
    }

    [Fact]
    public void What_keeps_a_server_from_starting_is_told_in_one_sentence()
    {
        using var realm = new Realm();
        using var other = new TempFolder();
        Fails("already using", "--data", realm.Data.Path);
        Fails("is in use", "--data", other.Path, "--game-port", $"{realm.GamePort}");
        Fails("IP address", "--data", other.Path, "--bind", "everywhere");
        other.Write("config.json", "{");
        Fails("config.json", "--data", other.Path);
        // The broken config.json is still in the folder, yet the single error line has to name the
        // database.
        other.Write("world.db", new string('?', 5000));
        Fails("world.db", "--data", other.Path);

        static void Fails(string words, params string[] arguments)
        {
            using var server = ChildProcess.OfProject(display: null, Realm.WorldProject, arguments);
            Assert.Equal(1, server.AwaitExit());
            Assert.Contains(words, Assert.Single(server.Errors));
        }
    }

    /// <summary>
    /// For requests that should succeed. Lobby is already filled once a bot has entered, so the
    /// wait relies on bot.Request discarding the old list first.
    /// </summary>
    private static CharactersAvailableMsg Request<T>(Bot bot, T request) where T : INetworkMessage
    {
        bot.Request(request);
        return bot.Until(_ => bot.Lobby != null).Lobby!.Value;
    }
}
