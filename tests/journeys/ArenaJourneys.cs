using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>The arena's doors, its bet panel and a fight for a stake, against a bot in a real realm.</summary>
public sealed class ArenaJourneys : IDisposable
{
    private static readonly Vector2 EntryDoor = Realm.Places("Arena").MinBy(door => door.X);
    private static readonly Vector2 ExitDoor = Realm.Places("Arena").MaxBy(door => door.X);
    private static readonly Vector2 Fight = Realm.Places("", "Fight").Single();

    private readonly Realm realm = new();

    public ArenaJourneys()
    {
        realm.SignIn("ann");
        realm.SignIn("bob");
    }

    public void Dispose() => realm.Dispose();

    [Theory]
    [InlineData("computer")]
    [InlineData("phone")]
    public void A_stake_won_in_the_arena_is_paid_and_saved_and_the_exit_door_gives_back_ones_own(string device)
    {
        var screen = device == "phone" ? Screen.Phone : Screen.Computer;
        realm.AddCharacter("ann", "Orion", shape: player =>
            (player.Transform.Position, player.level, player.gold) = (EntryDoor + new Vector2(-1.1f, -2.4f), 10, 1000));
        realm.AddCharacter("bob", "Argus", shape: player =>
            (player.Transform.Position, player.level, player.gold, player.health) = (EntryDoor + new Vector2(1.1f, -2.4f), 4, 500, 12));
        using var game = new GameWindow(["--device", device, "--size", screen.Size, .. realm.ClientArguments]);
        new ScreenWalk(game, device).SignIn("ann", (screen.Centre.X, screen.Intro));
        var rival = realm.Play("bob");
        rival.Until(bot => bot.Find("Orion") != null);

        // The rival goes in first and stakes 200 gold, which the server takes at once.
        rival.Destination = EntryDoor + new Vector2(1, 0);
        rival.Until(bot => bot.Self!.Position.X > 100);
        rival.Destination = null;
        // The server may not have noticed him in the arena's area yet, so he asks again until it has.
        var tries = 0;
        rival.Until(bot => Now(() => bot.Command(nameof(Player.CmdEnterArena), wire => wire.WriteInt16(200)))
            || (bot.Self!.Field<short>("bet") == 200 && Vector2.Distance(bot.Self.Position, Fight) < 0.5f));
        rival.WalkTo(Fight + new Vector2(1.5f, 0));

        // The window's player walks through the door into the waiting area, where the bet panel asks for his stake.
        Walk("w", () => Orion(seen => seen.Position.X > 100));
        game.AwaitPicture($"{device}-arena-waiting", picture => IsBetPanelOpen(picture, screen));
        game.Click(screen.BetField);
        game.Type("300");
        game.Click(screen.Stake);
        rival.Until(_ => Orion(seen => seen.Field<short>("bet") == 300 && seen.Field<long>("gold") == 700));
        game.AwaitPicture($"{device}-arena-fight", picture => !IsBetPanelOpen(picture, screen));

        // Orion strikes the rival down and takes his stake, which is in the store before anything else happens.
        rival.Until(bot => Now(() => Strike()) || bot.Self!.Health == 0);
        rival.Until(_ => Orion(seen => seen.Field<long>("gold") == 900));
        realm.World.Await(
            () => (realm.Stored("Orion").gold, realm.Stored("Argus").gold) == (900, 300), () => "The win was not saved.");
        game.AwaitPicture($"{device}-arena-won", Pictures.IsInBroadDaylight);

        // The exit door stays shut while he is still fighting, then opens and gives back his own stake.
        Walk("d", () => Orion(seen => seen.Position.X >= ExitDoor.X - 0.2f));
        Walk("w", () => Orion(seen => seen.Position.Y >= ExitDoor.Y - 0.3f));
        game.AwaitLog("The arena's door would now let Orion out.");
        game.AwaitPicture($"{device}-arena-door-open", Pictures.IsInBroadDaylight);
        Walk("s", () => Orion(seen => seen.Position.Y < ExitDoor.Y - 2.8f));
        Walk("w", () => Orion(seen => seen.Position.X < 100));
        game.AwaitPicture($"{device}-arena-out", Pictures.IsInBroadDaylight);
        game.Close();

        // Out of the bot's sight now, he is saved as he leaves, with his own stake back.
        realm.World.Await(() => realm.Stored("Orion") is { gold: 1200, online: false }, () => "The stake was not given back.");

        // He is seen afresh whenever a portal takes him out of the bot's sight and back into it.
        bool Orion(Func<SeenObject, bool> holds) => rival.Find("Orion") is { } seen && holds(seen);

        void Walk(string key, Func<bool> until)
        {
            game.HoldKey(key);
            game.AwaitPicture($"{device}-walking-{key}", _ =>
            {
                rival.Update();
                return until();
            });
            game.ReleaseKey(key);
        }

        void Strike()
        {
            if (device == "phone")
                game.Click(screen.Attack);
            else if (rival.Find("Orion") is { } orion && orion.TargetId != rival.Self!.Id)
                game.Click(screen.OnScreen(rival.Self.Position - orion.Position + new Vector2(0, 0.6f)));
            else
                game.Press("1");
        }

        bool Now(Action action)
        {
            if (tries++ % 40 == 0)
                action();
            return false;
        }
    }

    /// <summary>The bet panel's gold title, on the right of a computer's screen or at the top of a phone's.</summary>
    private static bool IsBetPanelOpen(Picture picture, Screen screen) =>
        Enumerable.Range(screen.PanelTitle.X - 40, 80)
            .SelectMany(x => Enumerable.Range(screen.PanelTitle.Y - 12, 24).Select(y => picture[x, y]))
            .Count(pixel => pixel is { R: > 200, G: > 150, B: < 120 }) > 20;

    private sealed record Screen(
        string Size, (int X, int Y) Centre, int Intro, float UnitPixels,
        (int X, int Y) PanelTitle, (int X, int Y) BetField, (int X, int Y) Stake, (int X, int Y) Attack)
    {
        public static readonly Screen Computer = new("1280x720", (640, 360), 276, 60,
            PanelTitle: (1120, 275), BetField: (1135, 382), Stake: (1053, 426), Attack: default);

        public static readonly Screen Phone = new("844x390", (422, 195), 116, 30,
            PanelTitle: (422, 37), BetField: (340, 142), Stake: (447, 142), Attack: (776, 306));

        public (int X, int Y) OnScreen(Vector2 offset) =>
            (Centre.X + (int)(UnitPixels * offset.X), Centre.Y - (int)(UnitPixels * offset.Y));
    }
}
