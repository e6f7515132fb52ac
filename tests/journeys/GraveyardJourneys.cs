using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>The Graveyard: from its priestess's camp out through the Silent Gate to the first of the sown men.</summary>
public sealed class GraveyardJourneys : IDisposable
{
    /// <summary>How many pixels a villager's cell takes for its clicks, and a corpse's, at the window's size.</summary>
    private const float VillagerPixels = 48, CorpsePixels = 60;

    private static readonly Vector2 Priestess = Realm.Places("Npc", "Priestess Alkyone").Single();

    /// <summary>The sown man who stands nearest the road west of the gate.</summary>
    private static readonly Vector2 Lair = Realm.Places("MonsterSpawn", "Spartos").MinBy(place => Vector2.Distance(place, Priestess));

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

        for (var tries = 0; Foe(watcher) == null; tries++)
        {
            Assert.InRange(tries, 0, 20);
            game.Press("Tab");
            Thread.Sleep(300);
            watcher.Update();
        }

        var spartos = Foe(watcher)!;
        var whole = spartos.Health;
        game.Press("1");
        watcher.Until(_ => spartos.Health < whole);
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

    private static SeenObject? Me(Bot bot) => bot.Find("Kadmos");

    /// <summary>The sown man that Kadmos has chosen, once he has chosen one.</summary>
    private static SeenObject? Foe(Bot bot) =>
        bot.Seen.FirstOrDefault(seen => seen.Kind == ObjectKind.Monster && seen.Name == "Spartos" && seen.Id == Me(bot)?.TargetId);
}
