/*
 * Checks that the game can be put into French and played in it, by three routes. A GameClient
 * picks it in the menu, finds controls by their text and starts again from the same preferences
 * file; windows launched with the language FR go through sign-in, registration or a villager's
 * dialogue; and a phone window launched without a language gets it by taps. The windows can't be
 * asked for their text, so those tests rely on pictures and on log lines that name GameText/FR.
 * Every test uses the realm and the account ann prepared by the constructor, though the newcomer
 * registers an account of her own.
 */
using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>A player who reads French picks it once, and plays in it from then on.</summary>
public sealed class LanguageJourneys : IDisposable
{
    private readonly Realm realm = new();

    public LanguageJourneys() => realm.SignIn("ann");

    public void Dispose() => realm.Dispose();

    [Fact]
    public void French_picked_in_the_menu_translates_the_screen_at_once_and_is_there_again_after_a_restart()
    {
        realm.AddCharacter("ann", "Atalanta");
        // Declared before both clients and so disposed after them, which keeps the preferences
        // file there for the second one.
        using var folder = new TempFolder();
        var preferences = folder["preferences.json"];
        // The block ends the first client before the second starts, so the two never run side by
        // side on one file.
        using (var client = new GameClient(realm, preferences: new PreferenceStore(preferences, new TestLog())))
        {
            client.PassIntro();
            client.Sees("Sign in");
            client.Push("Language");
            client.Push("Français");
            client.Sees("Se connecter");

            // The same words are pushed twice: here to reach the form, and again below to send it
            // once it is filled in.
            client.Push("Se connecter");
            // The boxes go by their English names even now that the screen is in French.
            client.Fill("Account name", "ann");
            client.Fill("Password", Realm.Password);
            client.Push("Se connecter");
            client.Sees("Choisissez un serveur");
            client.Push("Jouer");
            client.Until(() => MasterData.NetManager.state == NetworkState.Lobby);
            client.Sees("Vos personnages");
            client.Push("Entrer dans le monde");
            client.Until(() => MasterData.NetManager.state == NetworkState.World);
            client.Sees("Écrivez un message");
        }

        // A new store on the same path shares no memory with the first, so French can only have
        // come from the file.
        using var again = new GameClient(realm, preferences: new PreferenceStore(preferences, new TestLog()));
        again.Sees("Cliquez pour continuer");
        again.Click(Vector2.One);
        again.Sees("S'inscrire");
    }

    [Theory]
    [InlineData("computer", "1280x720", 640, 276)]
    [InlineData("phone", "844x390", 422, 116)]
    public void A_newcomer_who_reads_French_comes_into_the_world_through_screens_in_French(
        string device, string size, int x, int y)
    {
        using var game = new GameWindow(["--device", device, "--size", size, .. realm.ClientArguments], language: "FR");
        var walk = new ScreenWalk(game, $"{device}-fr");
        walk.Register(x, y, "cleo");
        // Zero characters confirms a fresh account, which is why the walk goes on to name and
        // create one.
        game.AwaitLog("characters available:0");
        walk.AwaitNoButton("name");
        walk.Enter("Kassandra");
        walk.Push("looks");
        walk.AwaitNoButton("classes");
        // Clicks 110 pixels right of the form's place: (750, 276) on the computer and (532, 116)
        // on the phone.
        game.Click(x + 110, y);
        walk.Push("class");
        walk.Push("lobby");
        game.AwaitLog("Loading the skill bar of");
        walk.AwaitDaylight("world");
        Assert.Contains(game.Log, line => line.Contains("GameText/FR", StringComparison.Ordinal));

        // The windows that a hot key opens, each on its own.
        var middle = (game.Size.Width / 2, game.Size.Height / 2);
        // Each key is pressed twice, to open its window and to close it again, so that the next
        // picture shows one window alone.
        foreach (var (key, window) in HotKeys)
        {
            game.Press(key);
            game.AwaitStill($"{device}-fr-{window}", middle);
            game.Press(key);
        }

        // On a computer the rest open from the menu bar, in the lower right corner.
        if (device == "computer")
        {
            foreach (var (index, icon) in MenuBar.Index())
            {
                game.Click(icon);
                game.AwaitStill($"{device}-fr-menu-{index}", middle);
                game.Click(icon);
            }
        }

        game.Close();
    }

    /// <summary>
    /// Rows of three, four and one button, for a window of 1280 x 720 only. The position in the
    /// list numbers the picture, 0 to 7. Within this class the name hides the MenuBar type that
    /// other journeys use.
    /// </summary>
    private static readonly (int X, int Y)[] MenuBar =
        [(1143, 585), (1195, 585), (1246, 585), (1092, 635), (1143, 635), (1195, 635), (1246, 635), (1092, 687)];

    private static readonly (string Key, string Window)[] HotKeys =
        [("c", "character"), ("e", "equipment"), ("q", "quests"), ("p", "party"), ("x", "mall")];

    [Fact]
    public void On_a_phone_the_language_list_opens_from_the_menu_and_a_tap_turns_the_screen_to_French()
    {
        // No language is passed here, unlike in the other windows, so the French log line at the
        // end is the result of the taps.
        using var game = new GameWindow(["--device", "phone", "--size", "844x390", .. realm.ClientArguments]);
        var walk = new ScreenWalk(game, "phone");
        game.AwaitLog("The intro waits for the player.");
        // The log line alone isn't enough to click on: this also waits until the top of the
        // screen, in its middle column, has turned blue enough.
        game.AwaitPicture("phone-intro", picture => picture[422, 2].B > 150);
        game.Click(422, 116);
        walk.AwaitNextButton("account");

        game.Click(LanguageButton);
        // Lets the list come to rest before the tap below, which hits an entry by its place and
        // not by its name.
        game.AwaitStill("phone-languages", (422, 195));
        game.Click(422, 249);
        game.AwaitStill("phone-fr-account", (422, 195));
        game.AwaitLog("Reading path : GameText/FR");
        game.Close();
    }

    [Theory]
    [InlineData("computer", "1280x720", 48f, "Elder Theron")]
    [InlineData("computer", "1280x720", 48f, "Smith Kallias")]
    [InlineData("phone", "844x390", 32f, "Elder Theron")]
    [InlineData("phone", "844x390", 32f, "Smith Kallias")]
    public void A_villager_who_offers_several_services_names_them_in_French(
        string device, string size, float pixelsPerUnit, string villager)
    {
        var place = Realm.Places("Npc", villager)[0];
        realm.AddCharacter("ann", "Atalanta", shape: player => player.Transform.Position = place + new Vector2(0, -1.8f));
        realm.AddCharacter("bob", "Bystander", shape: player => player.Transform.Position = place + new Vector2(4, -3));
        var watcher = realm.Play("bob");
        using var game = new GameWindow(["--device", device, "--size", size, .. realm.ClientArguments],
            journey: $"{nameof(A_villager_who_offers_several_services_names_them_in_French)}-{villager}", language: "FR");
        new ScreenWalk(game, $"{device}-fr").SignIn("ann", (game.Size.Width / 2, game.Size.Height / 3));
        watcher.Until(bot => bot.Find("Atalanta") != null);
        // The callback has to update the watcher itself, or the position it returns would not
        // follow her. It gives null while she isn't in sight.
        Villagers.Open(game, $"{device}-fr-villager", place, () =>
        {
            watcher.Update();
            return watcher.Find("Atalanta")?.Position;
        }, pixelsPerUnit, device == "phone" ? (372, 86) : null);
        game.Close();
    }

    /// <summary>The first of the menu's buttons in the lower left corner of a phone's screen.</summary>
    private static readonly (int X, int Y) LanguageButton = (83, 262);

    [Fact]
    public void On_a_tablet_a_player_who_reads_French_signs_in_through_screens_in_French()
    {
        realm.AddCharacter("ann", "Atalanta");
        using var game = new GameWindow(["--device", "tablet", "--size", "1024x768", .. realm.ClientArguments],
            language: "FR");
        // A third of the way down the screen, 768 / 3 = 256, in the middle column.
        new ScreenWalk(game, "tablet-fr").SignIn("ann", (512, 256));
        Assert.Contains(game.Log, line => line.Contains("GameText/FR", StringComparison.Ordinal));
        game.Close();
    }
}
