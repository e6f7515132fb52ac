using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>The cave below the field: its mouth, the treasure door that the boss's quest opens, and the boss's lair.</summary>
public sealed class CaveJourneys : IDisposable
{
    private const string Quest = "The Bull Below";
    private static readonly Vector2 CaveMouth = Realm.Places("Portal", "Way into the cave").Single();
    private static readonly Vector2 TreasureGate = Realm.Places("Portal_CheckIfTp", "Treasure gate", onMap: "cave").Single();
    private static readonly Vector2 LairGate = Realm.Places("Portal_boss", "Lair gate", onMap: "cave").Single();
    private static readonly Vector2 LairWayOut = Realm.Places("Portal_boss", "Lair way out", onMap: "cave").Single();

    private readonly Realm realm = new();

    public CaveJourneys()
    {
        foreach (var account in new[] { "ann", "bob", "cat" })
            realm.SignIn(account);
    }

    public void Dispose() => realm.Dispose();

    [Fact]
    public void The_cave_mouth_leads_in_and_the_treasure_door_opens_only_for_whoever_handed_in_the_hunt()
    {
        realm.AddCharacter("ann", "Orion", shape: player => Hunter(player, CaveMouth - new Vector2(0, 2.4f)));
        realm.AddCharacter("bob", "Argus", shape: player => Hunter(player, TreasureGate - new Vector2(2, 3)));
        realm.AddCharacter("cat", "Kyra", shape: player =>
            Hunter(player, TreasureGate - new Vector2(-2, 3), new Quest(Template()) { progress = 1, completed = true }));
        using var game = new GameWindow(["--size", "1280x720", .. realm.ClientArguments]);
        new ScreenWalk(game, "computer").SignIn("ann", (640, 276));
        var (argus, kyra) = (realm.Play("bob"), realm.Play("cat"));

        // The plain portal at the cave mouth takes a player of its level into the cave.
        game.HoldKey("w");
        argus.Until(bot => bot.Find("Orion") is { Position.X: > 100 });
        game.ReleaseKey("w");
        game.AwaitPicture("computer-cave", IsLit);

        // A hunter who has not handed the quest in is refused, and only his own screen says so.
        var atTheDoor = TreasureGate - new Vector2(0, 0.4f);
        argus.Destination = atTheDoor;
        argus.Until(bot => bot.Destination == null);
        var kyraLeaves = kyra.Self!.Position;
        kyra.Destination = atTheDoor;
        kyra.Until(bot => Vector2.Distance(bot.Self!.Position, kyraLeaves) > 10);
        kyra.Destination = null;
        game.AwaitPicture("computer-treasure-door-open", picture => DarkPixelsAround(picture, TreasureGate - Orion()) > 2500);
        Assert.DoesNotContain(game.Log, line => line.Contains("The stone door does not move."));

        // Orion, who has only taken the hunt, reads why the door stays shut.
        argus.Destination = TreasureGate - new Vector2(2, 3);
        argus.Until(bot => bot.Destination == null);
        game.HoldKey("d");
        argus.Until(bot => bot.Find("Orion") is { } orion && orion.Position.X >= TreasureGate.X - 0.3f);
        game.ReleaseKey("d");
        game.HoldKey("w");
        game.AwaitLog("Asked to show : The stone door does not move. You need to The Bull Below first");
        game.ReleaseKey("w");
        game.AwaitPicture("computer-treasure-door-refused", IsLit);
        Assert.Single(game.Log, line => line.Contains("Asked to show : The stone door does not move."));
        game.Close();

        Vector2 Orion() => argus.Find("Orion")!.Position;
    }

    [Theory]
    [InlineData("computer", "1280x720")]
    [InlineData("phone", "844x390")]
    public void A_hunter_who_says_yes_enters_the_lair_and_stays_in_until_the_hunt_is_done(string device, string size)
    {
        realm.AddCharacter("ann", "Orion", shape: player => Hunter(player, LairGate - new Vector2(2.5f, 0)));
        realm.AddCharacter("bob", "Argus", shape: player =>
            Hunter(player, LairWayOut + new Vector2(1.5f, -1.5f), new Quest(Template()) { progress = 1 }));
        using var game = new GameWindow(["--device", device, "--size", size, .. realm.ClientArguments]);
        var walk = new ScreenWalk(game, device);
        walk.SignIn("ann", device == "phone" ? (422, 116) : (640, 276));
        var argus = realm.Play("bob");

        // The boss portal asks first, and the answer takes him into the lair.
        game.HoldKey("d");
        game.AwaitLog("Asked to show: Be carefull ! If you enter, you'll not able to get out before finishing the quest");
        game.ReleaseKey("d");
        walk.AwaitNextButton("lair-question");

        // "Accept!" is pushed again while the question is still up, as a popup that was still settling can miss a click.
        var looks = 0;
        argus.Until(bot => (looks++ % 40 == 0 && Accept())
            || (bot.Find("Orion") is { } orion && Vector2.Distance(orion.Position, LairWayOut) < 1));
        game.AwaitPicture($"{device}-lair", IsLit);

        // The way out holds him in: he steps off it and back on, and stays.
        game.HoldKey("d");
        argus.Until(bot => bot.Find("Orion") is { } orion && orion.Position.X > LairWayOut.X + 2);
        game.ReleaseKey("d");
        game.HoldKey("a");
        argus.Until(bot => bot.Find("Orion") is { } orion && orion.Position.X < LairWayOut.X + 0.3f);
        game.ReleaseKey("a");
        argus.Until(bot => bot.Find("Orion") is { } orion && Vector2.Distance(orion.Position, LairWayOut) < 1.5f);

        // Argus, who has slain the Minotaur already, walks out through it.
        argus.Destination = LairWayOut;
        argus.Until(bot => Vector2.Distance(bot.Self!.Position, LairGate) < 1);
        argus.Destination = null;
        game.AwaitPicture($"{device}-lair-held", IsLit);
        game.Close();

        bool Accept()
        {
            if (game.Look().PrimaryButtons().FirstOrDefault() is { X: > 0 } button)
                walk.Click(button);
            return false;
        }
    }

    private static ScriptableQuest Template() => ScriptableQuest.Registry.Find(Quest)!;

    /// <summary>
    /// A hunter well above the cave's level, so that its satyrs cannot kill him while he waits, with the hunt taken or
    /// as far as it is given.
    /// </summary>
    private static void Hunter(Player player, Vector2 place, Quest? quest = null)
    {
        (player.Transform.Position, player.level) = (place, 15);
        player.local.quests.Add(quest ?? new Quest(Template()));
    }

    /// <summary>The cave has no daylight to wait for, but the faded-in player shines in its middle.</summary>
    private static bool IsLit(Picture picture) =>
        Enumerable.Range(picture.Width / 2 - 80, 160)
            .Any(x => Enumerable.Range(picture.Height / 3, picture.Height / 6).Any(y => picture[x, y].R > 230));

    /// <summary>How much of the door's place on the screen is the dark of an open doorway.</summary>
    private static int DarkPixelsAround(Picture picture, Vector2 offset)
    {
        var (x, y) = (640 + (int)(60 * offset.X), 360 - (int)(60 * (offset.Y + 1.2f)));
        return Enumerable.Range(x - 60, 120).SelectMany(column => Enumerable.Range(y - 70, 140).Select(row => (column, row)))
            .Where(place => place.column is >= 0 and < 1280 && place.row is >= 0 and < 720)
            .Count(place => picture[place.column, place.row] is { R: < 30, G: < 30, B: < 50 });
    }
}
