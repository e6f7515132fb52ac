using System.Runtime.CompilerServices;
using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>A party made, grown, trimmed and ended in the real window, with bots as the other players.</summary>
public sealed class PartyJourneys : IDisposable
{
    private readonly Realm realm = new();

    public PartyJourneys() => realm.SignIn("ann");

    public void Dispose() => realm.Dispose();

    [Theory]
    [InlineData("computer", "1280x720")]
    [InlineData("phone", "844x390")]
    public void A_party_is_invited_from_the_target_frame_shares_a_kill_talks_and_ends_with_its_master(
        string device, string size)
    {
        var spots = Spots.For(device);
        var (game, bob, cid) = Enter(device, size);
        using (game)
        {
            game.AwaitPicture("entered", picture => picture.IsInBroadDaylight());

            // An invitation that the player turns down.
            cid.InviteToParty("Atalanta");
            game.AwaitStill("invited", spots.Decline);
            game.Click(spots.Decline);
            cid.Until(_ => Atalanta(cid).Field<string>("partyInviteFrom") == "");
            game.AwaitStill("declined", spots.Decline);

            // The player picks the bot and invites it from the target frame.
            Pick(game, bob, spots);
            game.AwaitStill("picked", spots.Invite);
            game.Click(spots.Invite);
            bob.Until(_ => bob.PartyInviteFrom == "Atalanta");
            bob.AcceptPartyInvite();
            bob.Until(_ => bob.Party.members is ["Atalanta", "Bystander"]);
            game.AwaitPicture("in a party", picture => picture.IsDarkAt(spots.Frames));

            // The window opens by its key on a computer, and by the menu bar anywhere.
            if (device == "computer")
                game.Press("p");
            else
                MenuBar.Press(game, device, MenuBar.Entry.Party);
            game.AwaitPicture("party window", picture => picture.IsWindowInTheMiddle());
            game.AwaitStill("party window still", spots.Frames);

            // Any member may invite: the bot asks the other one in.
            bob.InviteToParty("Castor");
            cid.Until(_ => cid.PartyInviteFrom == "Bystander");
            cid.AcceptPartyInvite();
            cid.Until(_ => cid.Party.members is ["Atalanta", "Bystander", "Castor"]);
            game.AwaitStill("three", spots.Kick);

            // The master kicks the first bot, which is an outsider from now on.
            game.Click(spots.Kick);
            bob.Until(_ => bob.Party == Party.Empty);
            cid.Until(_ => cid.Party.members is ["Atalanta", "Castor"]);
            game.AwaitStill("kicked", spots.Kick);
            if (device == "computer")
                game.Press("p");
            else
                game.Click(spots.CloseWindow);

            // The other bot's kill is shared with the player nearby, who never fought.
            var unshared = game.Look()[spots.Experience.X, spots.Experience.Y];
            var boar = cid.Seen.Where(seen => seen.Kind == ObjectKind.Monster && seen.Health > 0)
                .MinBy(seen => Vector2.Distance(seen.Position, cid.Self!.Position))!;
            cid.Attack(boar);
            cid.Until(_ => boar.Health == 0);
            game.AwaitPicture("shared a kill", picture => picture[spots.Experience.X, spots.Experience.Y] != unshared);

            // A party line reaches the member, and the outsider reads only the global line after it.
            OpenGlobalChat(game, device, spots);
            Send(game, spots, "/p The boar is down");
            cid.Until(_ => cid.Heard.Contains(new HeardLine("TargetMsgParty", "Atalanta", "The boar is down")));
            Send(game, spots, "Farewell, field");
            bob.Until(_ => bob.Heard.Contains(new HeardLine("TargetMsgGlobal", "Atalanta", "Farewell, field")));
            Assert.DoesNotContain(bob.Heard, line => line.Call == "TargetMsgParty");
            game.AwaitStill("said", spots.Input);

            // The master leaves the world, and the party is over for the one who stays.
            game.Close();
            cid.Until(_ => cid.Party == Party.Empty);
            realm.World.Await(() => realm.Stored("Atalanta") is { online: false, experience: > 0 },
                () => "The shared experience was not kept.");
        }
    }

    private static SeenObject Atalanta(Bot bot) => bot.Find("Atalanta")!;

    /// <summary>Opens the chat on its global tab: on a computer it unfolds from its strip, on a phone from a button.</summary>
    private static void OpenGlobalChat(GameWindow game, string device, Spots spots)
    {
        if (device == "computer")
            game.Press("t");
        else
            game.Click(spots.ChatOpener);
        game.AwaitPicture("chat", picture => picture.IsDarkAt(spots.ChatView));
        game.AwaitStill("chat still", spots.GlobalTab);
        game.Click(spots.GlobalTab);
        game.AwaitStill("global chat", spots.GlobalTab);
    }

    /// <summary>Types a line into an empty field, whatever the last one left there, and sends it with Enter.</summary>
    private static void Send(GameWindow game, Spots spots, string line)
    {
        game.Click(spots.Input);
        game.Press("ctrl+a", "BackSpace");
        game.Type(line);
        game.Press("Return");
    }

    /// <summary>Clicks the bot until the player has chosen it, from where the bot sees the player stand.</summary>
    private static void Pick(GameWindow game, Bot bot, Spots spots)
    {
        var clicks = 0;
        bot.Until(_ =>
        {
            if (Atalanta(bot).TargetId == bot.Self!.Id)
                return true;

            // A boar that wandered into the way was chosen instead, and a second click would attack it.
            if (bot.Seen.Any(seen => seen.Id == Atalanta(bot).TargetId && seen.Kind == ObjectKind.Monster))
                game.Press("Escape");

            if (clicks++ % 20 == 0)
            {
                var offset = (bot.Self.Position + new Vector2(0, 0.6f) - Atalanta(bot).Position) * spots.PixelsPerUnit;
                game.Click(game.Size.Width / 2 + (int)offset.X, game.Size.Height / 2 - (int)offset.Y);
            }

            return false;
        });
    }

    /// <summary>Signs in beside two bots, in sight of the boars that the second of them hunts later.</summary>
    private (GameWindow Game, Bot Bob, Bot Cid) Enter(string device, string size, [CallerMemberName] string journey = "")
    {
        // Beside the boars' meadow rather than in it, where a boar is less likely to take a click meant for a player.
        var here = Realm.Places("MonsterSpawn", "Boar")[0] + new Vector2(-5, 4);
        realm.AddCharacter("ann", "Atalanta", shape: player => player.Transform.Position = here);
        realm.AddCharacter("bob", "Bystander", shape: player =>
            (player.Transform.Position, player.level) = (here + new Vector2(1.2f, 0), 5));
        realm.AddCharacter("cid", "Castor", shape: player =>
            (player.Transform.Position, player.level) = (here + new Vector2(-1.5f, 1), 5));
        var (bob, cid) = (realm.Play("bob"), realm.Play("cid"));
        var game = new GameWindow(["--device", device, "--size", size, .. realm.ClientArguments], journey: $"{journey}-{device}");
        new ScreenWalk(game, device).SignIn("ann", (game.Size.Width / 2, game.Size.Height / 3));
        bob.Until(bot => bot.Find("Atalanta") != null);
        cid.Until(bot => bot.Find("Atalanta") != null);
        return (game, bob, cid);
    }

    /// <summary>Where the party's controls lie on a device's screen.</summary>
    /// <param name="Experience">The left end of the experience bar, which the share of a kill begins to fill.</param>
    private sealed record Spots(
        float PixelsPerUnit,
        (int X, int Y) Decline,
        (int X, int Y) Invite,
        (int X, int Y) Frames,
        (int X, int Y) Kick,
        (int X, int Y) CloseWindow,
        (int X, int Y) ChatOpener,
        (int X, int Y) ChatView,
        (int X, int Y) GlobalTab,
        (int X, int Y) Input,
        (int X, int Y) Experience)
    {
        public static Spots For(string device) => device switch
        {
            "phone" => new(32, (422, 230), (500, 40), (350, 115), (589, 280), (651, 84), (32, 130), (420, 200),
                (270, 91), (380, 316), (330, 375)),
            _ => new(48, (640, 207), (750, 33), (470, 22), (807, 346), (880, 180), (0, 0), (200, 450), (147, 343),
                (130, 580), (325, 704)),
        };
    }
}
