using System.Runtime.CompilerServices;

namespace Nimbora.Journeys;

/// <summary>The chat in the real window, by real clicks and keys, with a bot as the other player.</summary>
public sealed class ChatJourneys : IDisposable
{
    private static readonly Rgba BubbleFill = new(0xff, 0xfa, 0xeb);

    private static readonly Rgba GreetingParchment = new(0xf0, 0xd9, 0xa4);

    /// <summary>How far a bubble reaches from its spot, sideways and up and down, in pixels.</summary>
    private static readonly (int X, int Y) BubbleReach = (160, 70);

    private readonly Realm realm = new();

    public ChatJourneys() => realm.SignIn("ann");

    public void Dispose() => realm.Dispose();

    [Theory]
    [InlineData("computer", "1280x720")]
    [InlineData("phone", "844x390")]
    public void Two_players_talk_around_them_to_everyone_and_in_whispers(string device, string size)
    {
        var spots = Spots.For(device);
        var (game, bob) = Enter(device, size);
        using (game)
        {
            game.AwaitPicture("entered", picture => picture.IsDarkAt(spots.Closed));

            // The field greets the player by name over the sky where bubbles rise, so they are counted once it has gone.
            game.AwaitLog("The player enters Corvian Field.");
            game.AwaitPicture("greeting gone", picture => !Greets(picture, game.Size));
            var quiet = game.AwaitStill("quiet", spots.Bubble);

            // The bot's dots come first, and its line takes their place in a bigger bubble.
            bob.Type(true);
            var dots = Bubble(game.AwaitPicture("typing", picture => Bubble(picture) > 100));
            bob.Say("Hello there, friend! How are you today in the village?");
            var said = Bubble(game.AwaitPicture("said", picture => Bubble(picture) > 3 * dots));
            bob.Type(false);

            // A new line takes the place of the last one, in a bubble of its own size.
            bob.Say("Hi!");
            var hi = Bubble(game.AwaitPicture("said hi", picture => Bubble(picture) < said / 2));
            bob.Say("Pneumonoultramicroscopicsilicovolcanoconiosis");
            game.AwaitPicture("said a long word", picture => Bubble(picture) > 2 * hi);

            if (device == "computer")
                game.Press("t");
            else
                game.Click(spots.Opener);
            game.AwaitPicture("opened", picture => picture.IsDarkAt(spots.View));

            // Typing on the local tab shows the bot the player's dots, and Enter says the line.
            game.Click(spots.Input);
            bob.Until(_ => Atalanta(bob).Field<bool>("playerIsTyping"));
            game.Type("Good morning");
            game.Press("Return");
            Hears(bob, "RpcMsgLocal", "Atalanta", "Good morning");

            game.Click(spots.GlobalTab);
            bob.Until(_ => !Atalanta(bob).Field<bool>("playerIsTyping"));
            Send(game, spots, "Hello realm");
            Hears(bob, "TargetMsgGlobal", "Atalanta", "Hello realm");
            Send(game, spots, "/w Bystander psst");
            Hears(bob, "TargetMsgWhisperFrom", "Atalanta", "psst");

            // The next whisper would go to the same player; the player empties the line instead.
            game.Click(spots.Input);
            game.Press("ctrl+a", "BackSpace", "Escape");
            for (var i = 1; i <= 8; i++)
                bob.SayToAll($"The road east is clear, part {i}");
            bob.Whisper("Atalanta", "Meet me at the fountain");
            Hears(bob, "TargetMsgWhisperTo", "Atalanta", "Meet me at the fountain");
            game.AwaitStill("whispered", spots.LastLine);

            // A click on the newest line answers its sender.
            game.Click(spots.LastLine);
            game.AwaitStill("replying", spots.Input);
            game.Type("On my way");
            game.Press("Return");
            Hears(bob, "TargetMsgWhisperFrom", "Atalanta", "On my way");
            game.AwaitStill("replied", spots.LastLine);

            // The walls behind the bot may have the bubble's colour too.
            int Bubble(Picture picture) => Count(picture, spots) - Count(quiet, spots);
        }
    }

    private static SeenObject Atalanta(Bot bot) => bot.Find("Atalanta")!;

    /// <summary>
    /// Whether the parchment scroll with a zone's name stands in the band across the top where it is shown. A few
    /// pixels of that colour belong to the village itself.
    /// </summary>
    private static bool Greets(Picture picture, Resolution size)
    {
        var (middle, row) = (size.Width / 2, (int)(size.Height * 0.16f));
        var gold = Enumerable.Range(middle - 150, 300)
            .Sum(x => Enumerable.Range(row - 20, 40).Count(y => picture[x, y] == GreetingParchment));
        return gold > 100;
    }

    /// <summary>Waits until the bot is told a chat line.</summary>
    private static void Hears(Bot bot, string call, string sender, string message) =>
        bot.Until(_ => bot.Heard.Contains(new HeardLine(call, sender, message)));

    /// <summary>Types a line and sends it with Enter, from a field that a phone no longer has the keyboard in.</summary>
    private static void Send(GameWindow game, Spots spots, string line)
    {
        game.Click(spots.Input);
        game.Type(line);
        game.Press("Return");
    }

    private static int Count(Picture picture, Spots spots) =>
        Enumerable.Range(spots.Bubble.X - BubbleReach.X, 2 * BubbleReach.X).Sum(x =>
            Enumerable.Range(spots.Bubble.Y - BubbleReach.Y, 2 * BubbleReach.Y)
                .Count(y => picture[x, y] == BubbleFill));

    /// <summary>Signs in to a character beside another player, who is a bot.</summary>
    private (GameWindow Game, Bot Other) Enter(string device, string size, [CallerMemberName] string journey = "")
    {
        var start = Realm.Places("StartPosition", "Village square")[0];
        realm.AddCharacter("ann", "Atalanta", shape: player => player.Transform.Position = start);
        // On a phone the minimap fills the upper right, so the bot stands where its bubbles rise into open sky.
        var aside = new Vector2(device == "phone" ? -3 : 3, 0);
        realm.AddCharacter("bob", "Bystander", shape: player => player.Transform.Position = start + aside);
        var bob = realm.Play("bob");
        var game = new GameWindow(["--device", device, "--size", size, .. realm.ClientArguments], journey: $"{journey}-{device}");
        new ScreenWalk(game, device).SignIn("ann", (game.Size.Width / 2, game.Size.Height / 3));
        bob.Until(bot => bot.Find("Atalanta") != null);
        return (game, bob);
    }

    /// <summary>Where the chat's controls lie on a device's screen, and the box over the bot's head.</summary>
    /// <param name="Closed">Dark while the window is closed: the computer's strip, or the phone's button.</param>
    private sealed record Spots(
        (int X, int Y) Closed,
        (int X, int Y) Input,
        (int X, int Y) View,
        (int X, int Y) Opener,
        (int X, int Y) Bubble,
        (int X, int Y) GlobalTab,
        (int X, int Y) LastLine)
    {
        public static Spots For(string device) => device switch
        {
            "phone" => new((20, 140), (380, 316), (420, 200), (32, 130), (410, 70), (270, 91), (300, 270)),
            _ => new((130, 580), (130, 580), (200, 450), (0, 0), (840, 140), (147, 343), (100, 543)),
        };
    }
}
