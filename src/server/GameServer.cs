/*
 * Runs the server from start to exit. Run opens the claim, log and store, and Serve builds the
 * world, ticks until the stop signal, then sends the players off and stops the server. Only after
 * that does Run close the store, whose answer decides whether the run counts as a success.
 * Failures of content or transport come out as a StartException.
 */
using System.Net;

namespace Nimbora.Server;

/// <summary>One run of the game server, from opening its files to the last save.</summary>
internal static class GameServer
{
    public static int Run(ServeOptions options)
    {
        using var stop = new StopSignal();
        var data = options.Data;
        // Usings end in reverse order, so the claim is held until the store and the log are done
        // with their files.
        using var claim = data.Claim("world.lock", "game server");
        using var log = new FoldingLog(
            TimeProvider.System, new FileLog(data["world.log"]), new ConsoleLog(LogLevel.Error));
        using var store = new CharacterStore(data[CharacterTable.FileName], log);
        try
        {
            Serve(options, store, log, stop);
        }
        catch (ContentException exception)
        {
            throw new StartException($"The game server cannot start because of {exception.Message.TrimEnd('.')}.");
        }
        catch (TransportException exception)
        {
            throw new StartException(exception.Message);
        }

        // Closed here and not just by the using, because disposal could not tell whether the
        // saving succeeded.
        if (!store.Close())
            throw new StartException("The game server has stopped, but could not save every character.");
        Console.WriteLine("The game server has saved and stopped.");
        return 0;
    }

    private static void Serve(ServeOptions options, CharacterStore store, ILogSink log, StopSignal stop)
    {
        using var stage = new Stage(log, Resources.BesideProgram(), new PreferenceStore());
        using var accounts = new AccountLink(options, log);

        var manager = OpenWorld(stage, options, store, accounts);
        // The port is asked of the started server, as the options may leave it out.
        var game = new IPEndPoint(options.Bind, manager.Server.Port);
        Log.Info($"{options.Name} is open on {game}.");
        accounts.StartReporting(game.Port, service => Console.WriteLine($"ready accounts={service} game={game}"));
        TickLoop.Run(stage, stop);

        foreach (var connection in manager.Server.Connections)
            manager.ServerSendError(connection, "The server is shutting down.", disconnect: true);

        // Each character is saved as its connection ends.
        manager.StopServer();
    }

    private static NetworkManagerMMO OpenWorld(
        Stage stage, ServeOptions options, CharacterStore store, AccountLink accounts)
    {
        // Whatever is broken should stop the start, not the first player who meets it.
        _ = (ScriptableItem.dict, ScriptableSkill.dict, ScriptableQuest.dict, AppearanceData.instance, DailyQuestData.instance);
        // Has to come before GetIntConfig is asked for the save interval.
        NetworkManagerMMO.LoadConfig(options.Data.Path);

        var gate = new LoginGate(accounts);
        var manager = new NetworkManagerMMO
        {
            Authenticator = gate,
            BindAddress = options.Bind,
            Port = options.GamePort ?? NetworkManager.DefaultPort,
            SpawnablePrototypes = Spawnables.All(),
        };
        // A missing setting keeps the manager's own interval, and zero or less is raised to 1.
        manager.saveInterval = Math.Max(1, NetworkManagerMMO.GetIntConfig("saveInterval") ?? manager.saveInterval);

        var roster = new Roster(manager, store, accounts);
        var lobby = new Lobby(manager, store, roster);
        // Hooked up before StartServer, so that nobody is admitted without reaching the lobby.
        gate.Admitted += lobby.Enter;
        stage.Scenes.Lasting.Add(new SceneObject(
            "Network", manager, gate, lobby, roster, new AppearanceDesk(manager), new Leaderboards(manager, store)));

        stage.Scenes.Register(WorldScene.Name, WorldScene.ForServer);
        stage.Scenes.Load(stage.Scenes.BuildPositionOf(WorldScene.Name));
        // Tested once the scene is loaded and before the server opens, so a world that nobody
        // could enter ends the start through Run's ContentException handler.
        if (stage.Network.StartPositions.Count == 0 || manager.playerClasses.Count == 0)
            throw new ContentException("content", "it needs a class and a start position");

        // Both steps precede StartServer, so no player is connected while stored moves are undone
        // and guilds are loaded.
        roster.UndoUnfinishedDiamondMoves();
        GuildSystem.LoadGuilds();
        manager.StartServer();
        return manager;
    }
}
