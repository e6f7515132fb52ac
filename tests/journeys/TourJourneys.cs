namespace Nimbora.Journeys;

/// <summary>
/// Every screen on the way from the intro to the world, on each device at the sizes that players have, with a
/// picture of each under the device's name.
/// </summary>
public sealed class TourJourneys
{
    /// <param name="scale">How many of the screen's pixels the interface gives one of its units there.</param>
    [Theory]
    [InlineData("phone", 844, 390, 1)]
    [InlineData("phone", 2400, 1080, 3)]
    [InlineData("tablet", 1024, 768, 1)]
    [InlineData("computer", 1280, 720, 1)]
    [InlineData("computer", 1920, 1080, 1.5f)]
    public void Every_screen_from_the_intro_to_the_world_answers_its_buttons(
        string device, int width, int height, float scale)
    {
        using var realm = new Realm();
        realm.SignIn("ann");
        var lair = Realm.Places("MonsterSpawn", "Boar")[0];
        // On a touch device she comes into the world fallen, so that the respawn window is seen at once.
        realm.AddCharacter("ann", "Atalanta", "Archer", player =>
        {
            player.Transform.Position = lair - new Vector2(3, 0);
            if (device != "computer")
                player.health = 0;
        });
        using var game = new GameWindow(
            ["--device", device, "--size", $"{width}x{height}", .. realm.ClientArguments],
            journey: $"tour-{device}-{width}x{height}");
        var walk = new ScreenWalk(game, device);

        // Each form, left by its way back: registering, signing in, and recovering a password.
        game.AwaitLog("The intro waits for the player.");
        game.AwaitPicture($"{device}-intro", picture => picture[width / 2, 2].B > 150);
        game.Click(width / 2, height / 2);
        game.AwaitLog("The account panel is open.");
        walk.Push("account");
        walk.AwaitNextButton("register");
        walk.Click(walk.PlainBeside(0));
        walk.Push("account-again", button: 1);
        walk.AwaitNextButton("sign-in");
        walk.Click(walk.PlainBeside(1));
        walk.AwaitNextButton("recovery");
        walk.Click(walk.PlainBeside(0));
        walk.AwaitNextButton("sign-in-again");
        walk.Click(walk.PlainBeside(0));
        walk.Push("account-once-more", button: 1);
        walk.AwaitNextButton("signing-in");
        walk.Enter("ann", Realm.Password);
        walk.AwaitNextButton("servers");
        walk.StartPlaying();

        // A new character's three pages, and the question before a deletion, each left without a change.
        walk.Click(game.Look().PlainButtons().First());
        walk.AwaitNoButton("creation-name");
        game.Type("Circe");
        walk.AwaitNextButton("creation-named");
        walk.Turn("creation-look", walk.Buttons[0]);
        walk.Turn("creation-path", walk.Buttons[0]);
        walk.Click(walk.PlainLowest(0));
        walk.AwaitNextButton("lobby-again");
        walk.Turn("deletion", game.Look().DangerButtons().First());
        walk.Turn("lobby-as-it-was", walk.PlainBeside(0));
        walk.Click(walk.Buttons[0]);
        game.AwaitLog("Loading the skill bar of");
        walk.AwaitDaylight("world");
        walk.AwaitGreeting();

        var hud = new Hud(game, device, scale);
        if (device != "computer")
            hud.RiseAgain(walk);
        hud.Target();
        if (device != "computer")
        {
            hud.UnfoldMenuBar();
            hud.OpenChat();
        }

        game.Close();
    }

    /// <summary>Places on the heads-up display, in the interface's units from a corner.</summary>
    private sealed class Hud(GameWindow game, string device, float scale)
    {
        private float Width => game.Size.Width / scale;

        private float Height => game.Size.Height / scale;

        /// <summary>By the key on a computer, and on a touch device by the button at the start of the thumb's arc.</summary>
        public void Target()
        {
            if (device == "computer")
                game.Press("Tab");
            else
                game.Click(NearestTarget);
            // Right of the target's name, which is as long as a villager's.
            var frame = device == "phone" ? At(450, 24) : At(Width / 2, 30);
            var looks = 0;
            game.AwaitPicture($"{device}-target", picture =>
            {
                if (picture.IsDarkAt(frame))
                    return true;

                // A tap while the interface still settles after rising again can be lost, so it comes again.
                if (device != "computer" && ++looks % 20 == 0)
                    game.Click(NearestTarget);
                return false;
            });
        }

        public void UnfoldMenuBar()
        {
            var bar = At(Width - 150, 32);
            var before = game.Look();
            game.Click(At(Width - 32, 32));
            game.AwaitPicture($"{device}-menu-bar", picture => picture.DiffersAround(before, bar));
            game.AwaitStill($"{device}-menu-bar-open", bar);
        }

        /// <summary>The round button below the portrait opens the chat window over the world.</summary>
        public void OpenChat()
        {
            var before = game.Look();
            game.Click(At(32, 128));
            game.AwaitPicture($"{device}-chat", picture => picture.IsWindowInTheMiddle()
                || picture.DiffersAround(before, At(Width / 2, Height / 2), (int)(60 * scale)));
            game.AwaitStill($"{device}-chat-open", At(Width / 2, Height / 2));
        }

        /// <summary>The respawn window's button, in the middle of the screen.</summary>
        private bool IsInTheMiddle((int X, int Y) button) =>
            Math.Abs(button.Y - game.Size.Height / 2) < game.Size.Height / 5
            && Math.Abs(button.X - game.Size.Width / 2) < game.Size.Width / 5;

        /// <summary>A tablet gathers its round buttons closer into the corner than a phone.</summary>
        private (int X, int Y) NearestTarget =>
            device == "tablet" ? At(Width - 98, Height - 27) : At(Width - 162, Height - 43);

        /// <summary>Waits for the respawn window, and rises again at the shrine by its button.</summary>
        public void RiseAgain(ScreenWalk walk)
        {
            game.AwaitPicture($"{device}-fallen", picture => picture.PrimaryButtons().Any(IsInTheMiddle));
            walk.AwaitNextButton("respawn");
            walk.Click(walk.Buttons[0]);
            game.AwaitPicture($"{device}-risen", picture => !picture.PrimaryButtons().Any(IsInTheMiddle));
        }

        private (int X, int Y) At(float x, float y) => ((int)(x * scale), (int)(y * scale));
    }
}
