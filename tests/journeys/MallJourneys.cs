using System.Runtime.CompilerServices;
using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>The item mall and the appearance change, in the real window against the real account service.</summary>
public sealed class MallJourneys : IDisposable
{
    /// <summary>The body of the Aegean speech bubble.</summary>
    private static readonly Rgba AegeanFill = new(0xcb, 0xe8, 0xf4);

    private readonly Realm realm = new();

    public MallJourneys() => realm.SignIn("ann");

    public void Dispose() => realm.Dispose();

    [Theory]
    [InlineData("computer", "1280x720")]
    [InlineData("phone", "844x390")]
    public void A_player_buys_finery_and_a_bubble_style_and_is_refused_when_the_diamonds_run_short(
        string device, string size)
    {
        var (game, watcher) = Enter(device, size);
        using (game)
        {
            var mall = new MallWindow(game, device);
            mall.Open();
            mall.AwaitRows("finery");

            // The wreath, for 60 of the 200 that every new account has; the bag opens to show it come.
            mall.Buy(row: 0, "wreath");
            realm.World.Await(() => realm.Diamonds("ann") == 140 && realm.StoredCount("Phoebe", "Festival Wreath") == 1,
                () => $"The wreath was not paid for and stored: {realm.Diamonds("ann")} diamonds are left.");
            mall.AwaitBalance(140, "the-wreath-in-the-bag");
            mall.CloseBag();

            mall.Choose(MallWindow.Category.Supplies, "supplies");
            mall.Choose(MallWindow.Category.Bubbles, "bubbles");
            mall.Buy(row: 1, "aegean");
            watcher.Until(bot => bot.Find("Phoebe")!.Field<int>("BubbleStyle") == 2);
            Assert.Equal(140 - 40, realm.Diamonds("ann"));
            mall.AwaitBalance(100, "the-aegean-bought");

            // Spent elsewhere: the window still shows the old balance, and the server refuses.
            realm.SetDiamonds("ann", 5);
            mall.Buy(row: 0, "laurel");
            game.AwaitLog("OnClientError: You do not have enough diamonds for that.");
            game.AwaitPicture($"{device}-refused", picture => picture.IsWindowInTheMiddle());
            mall.DismissAlert();
            mall.AwaitBalance(5, "the-balance-follows");
            Assert.Equal((5, 2), (realm.Diamonds("ann"), realm.Stored("Phoebe").bubbleStyle));

            // The new style shows over the player's next line, once a phone's chat window is out of the way.
            mall.Close();
            mall.Say("Look at my new bubble");
            watcher.Until(bot => bot.Heard.Contains(new HeardLine("RpcMsgLocal", "Phoebe", "Look at my new bubble")));
            game.AwaitPicture($"{device}-the-aegean-bubble", picture => BubbleWidth(picture) > 120);
        }
    }

    [Theory]
    [InlineData("computer", "1280x720")]
    [InlineData("phone", "844x390")]
    public void A_player_changes_head_and_body_for_ten_diamonds_and_a_bystander_sees_it(string device, string size)
    {
        var (game, watcher) = Enter(device, size);
        using (game)
        {
            var mall = new MallWindow(game, device);
            mall.Open();
            mall.AwaitRows("mall");
            mall.ChangeAppearance(heads: 2, bodies: 1);

            watcher.Until(bot => bot.Find("Phoebe") is { } phoebe
                && (phoebe.Field<int>("Head"), phoebe.Field<int>("Body")) == (2, 1));
            realm.World.Await(() => realm.Diamonds("ann") == 190 && realm.Stored("Phoebe") is { head: 2, body: 1 },
                () => "The new look was not paid for and saved.");
            mall.Close();
            game.AwaitStill($"{device}-the-new-look", (game.Size.Width / 2, game.Size.Height / 2));

            // Nobody changes another player's looks, nor pays for them.
            watcher.Send(new CharacterEditMsg("Phoebe", 0, 0));
            watcher.Until(bot => bot.Errors.Any(error => error.text!.Contains("only your own character")));
            Assert.Equal((2, 1), (watcher.Find("Phoebe")!.Field<int>("Head"), watcher.Find("Phoebe")!.Field<int>("Body")));
            Assert.Equal((190, 200), (realm.Diamonds("ann"), realm.Diamonds("bob")));
        }
    }

    /// <summary>
    /// How wide the bubble's colour spreads in the sky over the player in the middle of the screen: a line's bubble is
    /// more than twice as wide as the typing dots'.
    /// </summary>
    private static int BubbleWidth(Picture picture)
    {
        var (middle, feet) = (picture.Width / 2, picture.Height / 2);
        var filled = Enumerable.Range(middle - 160, 320)
            .Where(x => Enumerable.Range(feet - 260, 260).Any(y => picture[x, y] == AegeanFill)).ToList();
        return filled.Count == 0 ? 0 : filled[^1] - filled[0];
    }

    private (GameWindow Game, Bot Watcher) Enter(string device, string size, [CallerMemberName] string journey = "")
    {
        var start = Realm.Places("StartPosition", "Village square")[0];
        realm.AddCharacter("ann", "Phoebe", shape: player => player.Transform.Position = start);
        realm.AddCharacter("bob", "Watcher", shape: player => player.Transform.Position = start + new Vector2(-3, 0));
        var watcher = realm.Play("bob");
        var game = new GameWindow(["--device", device, "--size", size, .. realm.ClientArguments], journey: $"{journey}-{device}");
        new ScreenWalk(game, device).SignIn("ann", (game.Size.Width / 2, game.Size.Height / 3));
        watcher.Until(bot => bot.Find("Phoebe") != null);
        return (game, watcher);
    }
}
