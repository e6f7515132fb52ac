using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>A phone played with a finger alone, from the sign-in to the loot, in the real window.</summary>
public sealed class TouchJourneys
{
    private const string Device = "phone";
    private const int Width = 844, Height = 390;

    /// <summary>The middle of the joystick, in the lower left corner.</summary>
    private static readonly (int X, int Y) Joystick = (80, 310);

    /// <summary>The button that targets the nearest creature, at the start of the arc under the right thumb.</summary>
    private static readonly (int X, int Y) NearestTarget = (682, 347);

    /// <summary>The large seat in the corner, which holds the class's first attack.</summary>
    private static readonly (int X, int Y) FirstSkill = (Width - 72, Height - 76);

    /// <summary>The loot button below the target's health, beside the player's own bars.</summary>
    private static readonly (int X, int Y) LootButton = (307, 88);

    [Fact]
    public void A_player_who_signed_in_before_hunts_and_loots_a_boar_with_a_finger_alone()
    {
        using var realm = new Realm();
        using var keyring = new Keyring();
        using var data = new TempFolder();
        realm.SignIn("ann");
        var lair = Realm.Places("MonsterSpawn", "Boar")[0];
        realm.AddCharacter("ann", "Heracles", shape: player =>
            (player.Transform.Position, player.level) = (lair - new Vector2(5, 0), 5));
        realm.AddCharacter("bob", "Watcher", shape: player => player.Transform.Position = lair + new Vector2(0, 5));
        string[] arguments = ["--device", Device, "--size", $"{Width}x{Height}", .. realm.ClientArguments];

        // An earlier run on this computer signed in with the keyboard, and the keyring kept the account's key.
        using (var earlier = new GameWindow(arguments, keyring: keyring, data: data, journey: "earlier-run"))
        {
            var walk = new ScreenWalk(earlier, Device);
            earlier.AwaitLog("The intro waits for the player.");
            earlier.Click(Width / 2, Height / 2);
            walk.Push("account", button: 1);
            walk.AwaitNextButton("sign-in");
            walk.Enter("ann", Realm.Password);
            walk.AwaitNextButton("servers");
        }

        using var game = new GameWindow(arguments, keyring: keyring, data: data);
        var finger = new ScreenWalk(game, Device);
        game.AwaitLog("Auto Login succeeded");
        game.AwaitLog("The intro waits for the player.");
        game.AwaitPicture($"{Device}-welcome-back", picture => picture[Width / 2, 2].B > 150);
        game.Click(Width / 2, Height / 2);
        finger.AwaitNextButton("servers");
        finger.StartPlaying();
        finger.Click(finger.Buttons[0]);
        game.AwaitLog("Loading the skill bar of");
        finger.AwaitDaylight("world");

        var watcher = realm.Play("bob").Until(bot => Hunter(bot) != null);
        var start = Hunter(watcher)!.Position;

        // The thumb pushes the stick to the right and holds it there until the boars are near.
        game.MoveMouse(Joystick.X, Joystick.Y);
        game.HoldMouse();
        for (var step = 1; step <= 4; step++)
            game.MoveMouse(Joystick.X + step * 12, Joystick.Y);
        watcher.Until(bot => Hunter(bot)!.Position.X > start.X + 3);
        game.AwaitPicture($"{Device}-walking", _ => true);
        game.ReleaseMouse();
        watcher.Until(bot => Hunter(bot)!.State != EntityState.Moving);

        // The button under the thumb picks the nearest boar, and the large seat attacks it until it falls.
        for (var tries = 0; Hunter(watcher)!.TargetId == 0; tries++)
        {
            Assert.InRange(tries, 0, 20);
            game.Click(NearestTarget);
            Thread.Sleep(300);
            watcher.Update();
        }

        var boar = watcher.Seen.Single(seen => seen.Id == Hunter(watcher)!.TargetId);
        game.AwaitPicture($"{Device}-targeted", _ => true);
        for (var tries = 0; boar.Health > 0; tries++)
        {
            Assert.InRange(tries, 0, 60);
            game.Click(FirstSkill);
            Thread.Sleep(500);
            watcher.Update();
        }

        game.AwaitPicture($"{Device}-the-fight-is-won", _ => true);
        watcher.Until(bot => Hunter(bot)!.State == EntityState.Idle);

        // Beside the fallen boar, the loot button opens its loot, and the window's blue button takes it all.
        for (var tries = 0; !game.Log.Any(line => line.Contains("The loot window is open.")); tries++)
        {
            Assert.InRange(tries, 0, 19);
            game.Click(LootButton);
            Thread.Sleep(500);
        }

        var takeAll = game.AwaitPicture($"{Device}-the-loot", picture => picture.PrimaryButtons().Any())
            .PrimaryButtons().First();
        finger.Click(takeAll);
        game.AwaitPicture($"{Device}-all-taken", picture => !picture.PrimaryButtons().Any());
        game.Close();

        static SeenObject? Hunter(Bot bot) => bot.Find("Heracles");
    }
}
