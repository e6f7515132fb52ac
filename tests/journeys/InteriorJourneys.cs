namespace Nimbora.Journeys;

/// <summary>The doors of the village's forge and shopkeeper's house, which lead into rooms of their own and back.</summary>
public sealed class InteriorJourneys : IDisposable
{
    private readonly Realm realm = new();

    public InteriorJourneys()
    {
        realm.SignIn("ann");
        realm.SignIn("bob");
    }

    public void Dispose() => realm.Dispose();

    [Theory]
    [InlineData("Door of the forge", "Way out of the forge", "Forgehand Brontes")]
    [InlineData("Door of the shopkeeper's house", "Way out of the house", "Shopkeeper Chryse")]
    public void A_door_of_the_village_leads_into_its_room_and_back_out(string door, string wayOut, string keeper)
    {
        var (outside, inside) = (Realm.Places("Portal", door).Single(), Realm.Places("Portal", wayOut).Single());
        realm.AddCharacter("ann", "Atalanta", shape: player => player.Transform.Position = outside - new Vector2(0, 2.6f));
        realm.AddCharacter("bob", "Bystander", shape: player => player.Transform.Position = inside + new Vector2(-3, 3));
        using var game = new GameWindow(["--size", "1280x720", .. realm.ClientArguments], journey: $"{keeper}-door");
        new ScreenWalk(game, "computer").SignIn("ann", (640, 276));
        var watcher = realm.Play("bob");

        // Walking into the door carries her in, beside the room's own keeper.
        game.HoldKey("w");
        watcher.Until(bot => bot.Find("Atalanta") is { } atalanta && Vector2.Distance(atalanta.Position, inside) < 2);
        game.ReleaseKey("w");
        game.AwaitPicture("inside", IsWarmlyLit);

        // She walks up into the room, and back down through the doorway to leave.
        game.HoldKey("w");
        watcher.Until(bot => bot.Find("Atalanta")!.Position.Y > inside.Y + 5);
        game.ReleaseKey("w");
        game.AwaitPicture("in-the-room", IsWarmlyLit);
        game.HoldKey("s");
        watcher.Until(bot => bot.Find("Atalanta") is null);
        game.ReleaseKey("s");
        game.AwaitPicture("outside", picture => picture.IsInBroadDaylight());
        game.Close();
    }

    [Theory]
    [InlineData("Forgehand Brontes", "The hall", 0.3f)]
    [InlineData("Shopkeeper Chryse", "The house", 0.25f)]
    public void The_keeper_of_a_room_is_spoken_to_in_it(string keeper, string room, float follows)
    {
        var (place, held) = (Realm.Places("Npc", keeper).Single(), Realm.Places("LockPoint", room).Single());
        realm.AddCharacter("ann", "Atalanta", shape: player => player.Transform.Position = place + new Vector2(1, -1.8f));
        realm.AddCharacter("bob", "Bystander", shape: player => player.Transform.Position = place + new Vector2(-1, -3));
        using var game = new GameWindow(["--size", "1280x720", .. realm.ClientArguments], journey: $"{keeper}-speaks");
        new ScreenWalk(game, "computer").SignIn("ann", (640, 276));
        var watcher = realm.Play("bob");

        // The room's lock point holds the camera, which leans only a little after her.
        Villagers.Open(game, "dialogue", place, () =>
        {
            watcher.Update();
            return watcher.Find("Atalanta")?.Position is { } atalanta ? held + (atalanta - held) * follows : null;
        }, pixelsPerUnit: 48, speak: null);
        game.Close();
    }

    /// <summary>A room has no daylight, but its warm floor fills the middle of the screen once it has faded in.</summary>
    private static bool IsWarmlyLit(Picture picture) =>
        Enumerable.Range(picture.Width / 2 - 300, 600).Count(x => picture[x, picture.Height / 2] is { R: > 70 } pixel
            && pixel.R >= pixel.B) > 300;
}
