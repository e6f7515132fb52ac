using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>The Graveyard: from its priestess's camp out through the Silent Gate to the first of the sown men.</summary>
public sealed class GraveyardJourneys : IDisposable
{
    /// <summary>How many pixels a villager's cell takes for its clicks, and a corpse's, at the window's size.</summary>
    private const float VillagerPixels = 48, CorpsePixels = 60;

    private static readonly Vector2 Priestess = Realm.Places("Npc", "Priestess Alkyone").Single();

    /// <summary>The sown man who stands nearest the road, a little west of the gate and south of it.</summary>
    private static readonly Vector2 Lair = Realm.Places("MonsterSpawn", "Spartos")
        .MinBy(place => Vector2.Distance(place, Priestess + new Vector2(-17, -6)));

    private static readonly Vector2 FieldGate = Realm.Places("Portal", "Way to the graveyard").Single();
    private static readonly Vector2 CryptStair = Realm.Places("Portal", "Crypt stair").Single();

    private readonly Realm realm = new();

    public GraveyardJourneys() => realm.SignIn("ann");

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_hero_speaks_to_the_priestess_walks_out_through_the_gate_and_loots_a_sown_man()
    {
        realm.AddCharacter("ann", "Kadmos", shape: player =>
        {
            (player.Transform.Position, player.level) = (Priestess + new Vector2(0, -1.8f), 19);
            player.health = player.healthMax;
        });
        realm.AddCharacter("bob", "Watcher", shape: player => player.Transform.Position = Priestess + new Vector2(3, -3));
        using var game = new GameWindow(["--size", "1280x720", .. realm.ClientArguments]);
        new ScreenWalk(game, "computer").SignIn("ann", (640, 240));
        var watcher = realm.Play("bob").Until(bot => Me(bot) != null);

        Villagers.Open(game, "the-priestess", Priestess, () =>
        {
            watcher.Update();
            return Me(watcher)?.Position;
        }, VillagerPixels, speak: null);
        game.Press("Escape");
        game.AwaitPicture("the-camp", picture => !picture.IsWindowInTheMiddle());

        // The watcher goes ahead to keep him in sight, and he walks west along the road until the sown man is near.
        watcher.Destination = Lair + new Vector2(2, 4);
        game.HoldKey("a");
        watcher.Until(bot => Me(bot) is { Position.X: var x } && x < Lair.X + 1.5f);
        game.ReleaseKey("a");
        game.AwaitPicture("through-the-gate", _ => true);

        for (var tries = 0; Foe(watcher) is not { } near || Vector2.Distance(near.Position, Me(watcher)!.Position) > 7; tries++)
        {
            Assert.InRange(tries, 0, 30);
            game.Press("Tab");
            Thread.Sleep(300);
            watcher.Update();
        }

        // The first blow is struck again now and then, in case a step of the sown man's made the first one miss.
        var spartos = Foe(watcher)!;
        var (whole, looks) = (spartos.Health, 0);
        watcher.Until(_ => (looks++ % 100 == 0 && Strike(game)) || spartos.Health < whole);
        game.AwaitPicture("the-fight", _ => true);
        watcher.Until(_ => spartos.Health == 0 && Me(watcher)!.State == EntityState.Idle);
        game.AwaitPicture("a-fallen-spartos", _ => true);

        // A click on the corpse walks up to it and looks into it.
        for (var tries = 0; !game.Log.Any(line => line.Contains("The loot window is open.")); tries++)
        {
            Assert.InRange(tries, 0, 30);
            watcher.Until(_ => Me(watcher)!.State != EntityState.Moving);
            var offset = (spartos.Position + new Vector2(0, 0.5f) - Me(watcher)!.Position) * CorpsePixels;
            game.Click(640 + (int)offset.X, 360 - (int)offset.Y);
            Thread.Sleep(1000);
        }

        game.AwaitPicture("the-loot", picture => picture.PrimaryButtons().Any());
        game.Close();
    }

    [Fact]
    public void The_road_leads_from_the_camp_to_the_field_and_back_and_the_stair_down_into_the_crypt()
    {
        realm.SignIn("bob");
        realm.SignIn("cat");
        realm.AddCharacter("ann", "Kadmos", shape: player =>
            (player.Transform.Position, player.level) = (Priestess + new Vector2(4, -2.5f), 27));
        realm.AddCharacter("bob", "Watcher", shape: player => player.Transform.Position = FieldGate + new Vector2(3, 0));
        realm.AddCharacter("cat", "Warden", shape: player =>
            (player.Transform.Position, player.level) = (Priestess + new Vector2(3, -3), 27));
        using var game = new GameWindow(["--size", "1280x720", .. realm.ClientArguments]);
        new ScreenWalk(game, "computer").SignIn("ann", (640, 240));
        var (field, camp) = (realm.Play("bob"), realm.Play("cat"));

        // East along the road out of the camp, he comes out at the field's west edge.
        game.HoldKey("d");
        field.Until(bot => Me(bot) is { } kadmos && Vector2.Distance(kadmos.Position, FieldGate) < 4);
        game.ReleaseKey("d");
        game.AwaitPicture("the-field-from-the-camp", _ => true);

        // He comes out on the field's portal, so he steps off it, and west again, back into the camp.
        game.HoldKey("d");
        field.Until(bot => Me(bot) is { Position.X: var x } && x > FieldGate.X + 2);
        game.ReleaseKey("d");
        game.HoldKey("a");
        camp.Until(bot => Me(bot) is { } kadmos && Vector2.Distance(kadmos.Position, Priestess) < 12);
        game.ReleaseKey("a");
        game.AwaitPicture("the-camp-from-the-field", _ => true);

        // The warden, of the crypt's level, follows the road through the gate, west and south to the stair, and goes
        // down it.
        foreach (var turn in RoadToTheStair)
            Walk(camp, CryptStair + turn);
        camp.Destination = CryptStair;
        camp.Until(bot => bot.Self!.Position.X > CryptStair.X + 100);
        game.Close();
    }

    /// <summary>The road's turns from the camp to the foot of the crypt's stair, from the stair.</summary>
    private static readonly Vector2[] RoadToTheStair = [new(32, 16), new(8, 16.5f), new(7.5f, 4), new(0, 3.5f)];

    /// <summary>Walks a bot in short steps, as a player's client reports its moves.</summary>
    private static void Walk(Bot bot, Vector2 place)
    {
        while (Vector2.Distance(bot.Self!.Position, place) > 1.5f)
            bot.WalkTo(bot.Self.Position + Vector2.Normalize(place - bot.Self.Position) * 1.5f);
        bot.WalkTo(place);
    }

    private static SeenObject? Me(Bot bot) => bot.Find("Kadmos");

    private static bool Strike(GameWindow game)
    {
        game.Press("1");
        return false;
    }

    /// <summary>The sown man that Kadmos has chosen, once he has chosen one.</summary>
    private static SeenObject? Foe(Bot bot) =>
        bot.Seen.FirstOrDefault(seen => seen.Kind == ObjectKind.Monster && seen.Name == "Spartos" && seen.Id == Me(bot)?.TargetId);
}
