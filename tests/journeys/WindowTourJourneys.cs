using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>
/// Every window of the menu bar and of the other players once on each device, opened by clicks or by taps alone, with a
/// picture of each under the device's name. A character with something in every window signs in; a bot asks her into
/// its guild, its party and a trade.
/// </summary>
public sealed class WindowTourJourneys : IDisposable
{
    private readonly Realm realm = new();

    public WindowTourJourneys() => realm.SignIn("ann");

    public void Dispose() => realm.Dispose();

    private static Vector2 GuildMaster => Realm.Places("Npc", "Guildmaster Leandros")[0];

    /// <summary>The windows of the menu bar, in its order.</summary>
    private static readonly MenuBar.Entry[] MenuWindows =
    [
        MenuBar.Entry.Equipment, MenuBar.Entry.Skills, MenuBar.Entry.Character, MenuBar.Entry.Crafting,
        MenuBar.Entry.Quests, MenuBar.Entry.Party, MenuBar.Entry.Guild, MenuBar.Entry.Map, MenuBar.Entry.Mall,
        MenuBar.Entry.Faction,
    ];

    [Theory]
    [InlineData("computer", "1280x720")]
    [InlineData("tablet", "1024x768")]
    [InlineData("phone", "844x390")]
    public void Every_window_opens_whole_on_the_screen(string device, string size)
    {
        var bob = Guild();
        realm.AddCharacter("ann", "Atalanta", "Archer", player =>
        {
            (player.Transform.Position, player.gold, player.level, player.skillExperience) =
                (GuildMaster + new Vector2(0.6f, -1.5f), 5000, 11, 12);
            var bag = player.inventory.inventory;
            bag[2] = Slot("Boar Hide", 5);
            bag[3] = Slot("Short Sword", 1);
            bag[4] = bag[5] = Slot("Round Shield", 1);
            bag[6] = Slot("Hoplite Helm", 1);
            player.local.quests.Add(new Quest(ScriptableQuest.Registry.Find("Boar Trouble")!) with { progress = 2 });
        });
        using var game = new GameWindow(["--device", device, "--size", size, .. realm.ClientArguments],
            journey: $"tour-{device}");
        new ScreenWalk(game, device).SignIn("ann", (game.Size.Width / 2, game.Size.Height / 3));
        var ann = bob.Until(bot => bot.Find("Atalanta") != null).Find("Atalanta")!;

        bob.InviteToGuild(ann);
        Answer(game, $"{device}-guild-invitation");
        bob.Until(bot => bot.Guild.members is { Length: 2 });

        // The guild's invitation holds the bot back from inviting again for a few seconds.
        var asked = 0;
        Answer(game, $"{device}-party-invitation", () =>
        {
            if (asked++ % 20 == 0)
                bob.InviteToParty("Atalanta");
        });
        bob.Until(bot => bot.Party.members is { Length: 2 });

        // A window may cover the bar on a phone, and its red cross closes it everywhere.
        MenuBar.Unfold(game, device);
        foreach (var window in MenuWindows)
        {
            var name = $"{device}-{window}".ToLowerInvariant();
            var shown = Shown(game, name, () => MenuBar.Tap(game, device, window));
            if (window == MenuBar.Entry.Equipment && HideStack(device) is var (stack, split))
            {
                shown = SplitByHolding(game, device, stack, split);
                bob.Until(bot => bot.Find("Atalanta")!.Bag is var bag
                    && bag[2].amount + bag[7].amount == 5 && bag[7].amount > 0);
            }

            Close(game, shown, name);
        }

        MenuBar.Fold(game, device);

        bob.AskToTrade(ann);
        var accept = Prompt(game, $"{device}-trade-request");
        Shown(game, $"{device}-trade", () => game.Click(accept));
        bob.CancelTrade();
        var cancelled = game.AwaitPicture($"{device}-trade-cancelled", picture => !picture.IsWindowInTheMiddle());
        CloseAll(game, cancelled, $"{device}-after-trade");

        // On a touch device the target frame may stand over the villager, and its button speaks to the one chosen.
        (int X, int Y)? speak = device switch { "phone" => (372, 86), "tablet" => (600, 84), _ => null };
        foreach (var villager in VillagersFor(device))
        {
            var place = Realm.Places("Npc", villager)[0];
            var name = $"{device}-{villager.Split(' ')[0]}".ToLowerInvariant();
            void Open(string picture) => Nimbora.Journeys.Villagers.Open(game, picture, place, () =>
            {
                bob.Update();
                return bob.Find("Atalanta")?.Position;
            }, game.Size.Height / 12f, speak, opened: picture => picture.CloseButton() != null,
                bars: device == "tablet" ? game.Size.Height / 4 : 0);

            Open(name);
            var dialogue = Settled(game, $"{name}-window");

            // The services' buttons stand below the target frame, which speaks by a button of the same kind.
            var services = dialogue.PlainButtons().Where(button => button.Y > game.Size.Height * 3 / 10).ToArray();
            foreach (var (index, service) in services.Index())
            {
                if (index > 0)
                    Open($"{name}-again-{index}");
                var before = game.Look();
                game.Click(service.X + Pictures.NarrowestButton / 2, service.Y + 12);
                game.AwaitPicture($"{name}-service-{index}", picture => picture.DiffersAround(before, Middle(game), 60));
                CloseAll(game, Settled(game, $"{name}-service-{index}-settled"), $"{name}-service-{index}");
            }

            CloseAll(game, game.Look(), name);
        }
    }

    /// <summary>
    /// The villagers of the square, in the order of a walk from the guild's master in which the next one is always on
    /// the screen: a phone sees farther to the sides, but the bars at its top would cover the merchant seen from the
    /// banker.
    /// </summary>
    private static string[] VillagersFor(string device) => device == "phone"
        ? ["Herald Kleio", "Elder Theron", "Banker Phaidra", "Trader Melite", "Merchant Doros", "Smith Kallias"]
        : ["Herald Kleio", "Elder Theron", "Banker Phaidra", "Merchant Doros", "Trader Melite", "Smith Kallias"];

    private static (int X, int Y) Middle(GameWindow game) => (game.Size.Width / 2, game.Size.Height / 2);

    /// <summary>
    /// Where the bag shows the five hides on a touch device, in the third place, and where their amount popup has its
    /// split button: above them, or on a phone as near the top as the screen lets it.
    /// </summary>
    private static ((int X, int Y) Stack, (int X, int Y) Split)? HideStack(string device) => device switch
    {
        "phone" => ((484, 131), (443, 32)),
        "tablet" => ((572, 320), (533, 208)),
        _ => null,
    };

    /// <summary>
    /// A finger held still on a stack opens its amount popup over it, and its split button halves the stack into the
    /// first empty place, the eighth.
    /// </summary>
    private static Picture SplitByHolding(GameWindow game, string device, (int X, int Y) stack, (int X, int Y) split)
    {
        var above = (stack.X, stack.Y - 60);
        var before = game.Look();
        game.MoveMouse(stack.X, stack.Y);
        game.HoldMouse();
        game.AwaitPicture($"{device}-holding", picture => picture.DiffersAround(before, above));
        game.ReleaseMouse();
        var popup = game.AwaitStill($"{device}-amounts", split);
        game.Click(split);
        game.AwaitPicture($"{device}-split", picture => picture.DiffersAround(popup, split));
        return game.AwaitStill($"{device}-split-still", stack);
    }

    /// <summary>Waits until what lies in the middle of the screen has come to rest.</summary>
    private static Picture Settled(GameWindow game, string name) => game.AwaitStill(name, Middle(game));

    /// <summary>Closes every window by its red cross, as a computer opens the bag beside the trade.</summary>
    private static void CloseAll(GameWindow game, Picture shown, string name)
    {
        for (var window = 0; shown.CloseButton() != null; window++)
        {
            Assert.True(window < 3, $"The windows of {name} do not close.");
            shown = Close(game, shown, $"{name}-{window}");
        }
    }

    /// <summary>Closes the window in the middle by its red cross.</summary>
    private static Picture Close(GameWindow game, Picture shown, string name)
    {
        var cross = shown.CloseButton();
        Assert.True(cross != null, $"The window of {name} has no button that closes it.");
        game.Click(cross.Value);
        game.AwaitPicture($"{name}-closing", picture => picture.CloseButton() != cross);
        return game.AwaitStill($"{name}-closed", cross.Value);
    }

    /// <summary>A bot who leads a guild of his own, beside its master.</summary>
    private Bot Guild()
    {
        realm.AddCharacter("bob", "Bellerophon", shape: player =>
            (player.Transform.Position, player.gold, player.level) = (GuildMaster + new Vector2(0, -1), 1200, 11));
        var bob = realm.Play("bob");
        bob.Target(bob.Seen.MinBy(each => Vector2.Distance(each.Position, GuildMaster))!);
        bob.Command(nameof(Player.CmdCreateGuild), wire => wire.WriteString("Argonauts"));
        return bob.Until(bot => bot.Guild.name == "Argonauts");
    }

    /// <summary>Accepts the invitation that shows, by its blue button, and waits until it has gone.</summary>
    private static void Answer(GameWindow game, string name, Action? meanwhile = null)
    {
        game.Click(Prompt(game, name, meanwhile));
        game.AwaitPicture($"{name}-answered", picture => GuildScreens.FirstButtonAbove(picture) == null);
    }

    /// <summary>Waits for a question's blue button.</summary>
    private static (int X, int Y) Prompt(GameWindow game, string name, Action? meanwhile = null)
    {
        (int X, int Y)? accept = null;
        game.AwaitPicture(name, picture =>
        {
            meanwhile?.Invoke();
            return (accept = GuildScreens.FirstButtonAbove(picture)) != null;
        });
        return accept!.Value;
    }

    /// <summary>Acts, and waits until a window has come and settled, which darkens a share of the screen.</summary>
    private static Picture Shown(GameWindow game, string name, Action act)
    {
        var before = DarkShare(game.Look());
        act();
        var last = -1f;
        return game.AwaitPicture(name, picture =>
        {
            var (share, settled) = (DarkShare(picture), last);
            last = share;
            return share > before + 0.03f && Math.Abs(share - settled) < 0.002f;
        });
    }

    /// <summary>How much of the screen shows the dark blue-grey of the interface.</summary>
    private static float DarkShare(Picture picture)
    {
        var (dark, all) = (0, 0);
        for (var y = 0; y < picture.Height; y += 4)
        {
            for (var x = 0; x < picture.Width; x += 4, all++)
                dark += picture.IsDarkAt((x, y)) ? 1 : 0;
        }

        return (float)dark / all;
    }

    private static ItemSlot Slot(string name, int amount) => new(new Item(ScriptableItem.Registry.Find(name)!), amount);
}
