using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>
/// The two foes of bronze, met where they live: a Stymphalian bird on the Overworld's marsh and Talos in his lair,
/// each drawn in the real window as it turns on a hunter who has walked up to it.
/// </summary>
public sealed class BronzeFoeJourneys : IDisposable
{
    private readonly Realm realm = new();

    public BronzeFoeJourneys()
    {
        foreach (var account in new[] { "ann", "bob" })
            realm.SignIn(account);
    }

    public void Dispose() => realm.Dispose();

    [Theory]
    [InlineData("Stymphalian Bird")]
    [InlineData("Talos")]
    public void A_hunter_who_comes_close_is_set_upon_in_the_window(string monster)
    {
        var lair = Realm.Places("MonsterSpawn", monster).First();
        realm.AddCharacter("ann", "Orion", shape: player => Hunter(player, lair - new Vector2(0, 2.5f)));
        realm.AddCharacter("bob", "Argus", shape: player => Hunter(player, lair - new Vector2(1.5f, 3.5f)));
        using var game = new GameWindow(["--size", "1280x720", .. realm.ClientArguments]);
        new ScreenWalk(game, "computer").SignIn("ann", (640, 276));
        var argus = realm.Play("bob");

        // Argus watches from beside him until the foe has turned on Orion, and then until it has drawn blood.
        argus.Until(bot => bot.Find("Orion") is { } orion
            && bot.Seen.Any(each => each.Name == monster && each.Health > 0 && each.TargetId == orion.Id));
        var slug = monster.ToLowerInvariant().Replace(' ', '-');
        var unhurt = argus.Find("Orion")!.Health;
        game.AwaitPicture($"{slug}-turns", IsDrawn);
        argus.Until(bot => bot.Find("Orion")!.Health < unhurt);
        game.AwaitPicture($"{slug}-strikes", IsDrawn);
        game.Close();
    }

    /// <summary>A hunter high enough to stand a few blows of either, with nothing to fight for but his life.</summary>
    private static void Hunter(Player player, Vector2 place)
    {
        (player.Transform.Position, player.level) = (place, 32);
        player.health = player.healthMax;
    }

    /// <summary>The world is on the screen, not a loading veil: the middle of the picture has colour in it.</summary>
    private static bool IsDrawn(Picture picture) =>
        Enumerable.Range(picture.Width / 2 - 100, 200)
            .Any(x => Enumerable.Range(picture.Height / 3, picture.Height / 3).Any(y => picture[x, y].R > 120));
}
