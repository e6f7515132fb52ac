/*
 * Plays the guild's windows through pictures and clicks, once at a computer's size and once at a
 * phone's. A bot in the same realm does the other player's part and reports what the server shows
 * of Atalanta. Characters are written and the bot's preparations made before the window starts.
 * After that each click waits for a picture, or for the bot, to confirm the step before it.
 */
using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>The guild's windows in the real window, on a computer and a phone, against a real realm.</summary>
public sealed class GuildWindowJourneys : IDisposable
{
    private readonly Realm realm = new();

    public GuildWindowJourneys() => realm.SignIn("ann");

    private static Vector2 GuildMaster => Realm.Places("Npc", "Guildmaster Leandros")[0];

    private static Vector2 Herald => Realm.Places("Npc", "Herald Kleio")[0];

    /// <summary>Where the guild master's window, in the middle of the screen, has its close button.</summary>
    private static readonly (int X, int Y) ComputerCloseGuildMaster = (787, 191), PhoneCloseGuildMaster = (678, 89);

    /// <summary>Where the guild window, in the middle of the screen, has its button to leave.</summary>
    private static readonly (int X, int Y) ComputerLeave = (402, 497), PhoneLeave = (170, 340);

    public void Dispose() => realm.Dispose();

    [Theory]
    [InlineData("computer", "1280x720")]
    [InlineData("phone", "844x390")]
    public void A_player_accepts_a_bots_invitation_and_opens_the_guild_window_from_the_menu_bar(string device, string size)
    {
        // The gold pays for the founding, which the bot does by command before the window opens.
        realm.AddCharacter("bob", "Bellerophon", shape: player =>
            (player.Transform.Position, player.gold, player.level) = (GuildMaster + new Vector2(0, -1), 1200, 6));
        realm.AddCharacter("ann", "Atalanta", shape: player =>
            player.Transform.Position = GuildMaster + new Vector2(0.6f, -1.5f));
        var bob = realm.Play("bob");
        // The object nearest the guild master's place is taken to be him; he has to be targeted
        // before the command is sent.
        bob.Target(bob.Seen.MinBy(each => Vector2.Distance(each.Position, GuildMaster))!);
        bob.Command(nameof(Player.CmdCreateGuild), wire => wire.WriteString("Argonauts"));
        bob.Until(bot => bot.Guild.name == "Argonauts");

        // The notice holds the bot back from inviting for a few seconds, which the window's start takes anyway.
        bob.SetGuildNotice("Hunt at dawn, by the gate");
        bob.Until(bot => bot.Guild.notice == "Hunt at dawn, by the gate");

        using var game = new GameWindow(["--device", device, "--size", size, .. realm.ClientArguments],
            journey: $"guild-{device}");
        // The place to click for the character follows the window's size: (640, 240) on the
        // computer and (422, 130) on the phone.
        new ScreenWalk(game, device).SignIn("ann", (game.Size.Width / 2, game.Size.Height / 3));
        // Atalanta appears to the bot only once the window has brought her into the world, and the
        // invitation needs her as a seen object.
        var ann = bob.Until(bot => bot.Find("Atalanta") != null).Find("Atalanta")!;
        bob.InviteToGuild(ann);

        (int X, int Y)? accept = null;
        // The condition also stores the button's place. It stays null until the button is drawn,
        // so once the wait is over there is a value to click.
        game.AwaitPicture("invitation", picture => (accept = GuildScreens.FirstButtonAbove(picture)) != null);
        game.Click(accept!.Value);
        // Two members, seen from the bot's side, show that the server took the click as an
        // acceptance.
        bob.Until(bot => bot.Guild.members is { Length: 2 });

        MenuBar.Press(game, device, MenuBar.Entry.Guild);
        // This picture is kept as the measure for the next step: the question shows as a
        // difference from it around the middle.
        var window = game.AwaitPicture("guild window", picture => picture.IsWindowInTheMiddle());

        // A member is asked before leaving.
        game.Click(device == "phone" ? PhoneLeave : ComputerLeave);
        // (640, 360) on the computer and (422, 195) on the phone.
        var middle = (game.Size.Width / 2, game.Size.Height / 2);
        game.AwaitPicture("leave question", picture => picture.DiffersAround(window, middle, radius: 60));
        game.AwaitStill("leave question still", middle);
    }

    [Theory]
    [InlineData("computer", "1280x720")]
    [InlineData("phone", "844x390")]
    public void A_player_speaks_to_the_guild_master_and_then_reads_the_heralds_rankings(string device, string size)
    {
        realm.AddCharacter("ann", "Atalanta", shape: player =>
            (player.Transform.Position, player.gold) = (GuildMaster + new Vector2(0, -1.8f), 1500));
        realm.AddCharacter("bob", "Bellerophon", shape: player =>
            (player.Transform.Position, player.level) = (GuildMaster + new Vector2(3, -3), 4));
        var watcher = realm.Play("bob");
        using var game = new GameWindow(["--device", device, "--size", size, .. realm.ClientArguments],
            journey: $"guild-master-{device}");
        new ScreenWalk(game, device).SignIn("ann", (game.Size.Width / 2, game.Size.Height / 3));
        watcher.Until(bot => bot.Find("Atalanta") != null);
        // Gives her position as the server last told the bot, or null while she is out of its
        // sight. The update must come first, or the position would not follow her as she moves.
        Vector2? Me()
        {
            watcher.Update();
            return watcher.Find("Atalanta")?.Position;
        }

        GuildScreens.Open(game, device, "guild master", GuildMaster, Me);

        // The guild master's window has to be gone before the herald is spoken to, because both
        // checks look for a window in the middle of the screen.
        game.Click(device == "phone" ? PhoneCloseGuildMaster : ComputerCloseGuildMaster);
        game.AwaitPicture($"{device}-closed", picture => !picture.IsWindowInTheMiddle());
        GuildScreens.Open(game, device, "herald", Herald, Me);

        // The rows come with the server's answer, the player's own in yellow.
        game.AwaitPicture($"{device}-leaderboard", GuildScreens.HasOwnRowInYellow);
    }
}
