using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>A hound and a horse, called from the bag or the skill bar and sent back, by real clicks.</summary>
public sealed class CompanionJourneys : IDisposable
{
    /// <summary>The bag's first three slots hold a draught, the whistle and the bridle of every new character.</summary>
    private static readonly Dictionary<string, int> Bar = new()
    {
        ["Orion_skillbar_0"] = 0,
        ["Orion_skillbarType_0"] = (int)SkillBarType.Skill,
        ["Orion_skillbar_1"] = 1,
        ["Orion_skillbarType_1"] = (int)SkillBarType.Skill,
        ["Orion_skillbar_2"] = 2,
        ["Orion_skillbarType_2"] = (int)SkillBarType.Skill,
        ["Orion_skillbar_3"] = 1,
        ["Orion_skillbarType_3"] = (int)SkillBarType.Inventory,
        ["Orion_skillbar_4"] = 2,
        ["Orion_skillbarType_4"] = (int)SkillBarType.Inventory,
    };

    private readonly Realm realm = new();

    public CompanionJourneys()
    {
        realm.SignIn("ann");
        realm.SignIn("bob");
    }

    public void Dispose() => realm.Dispose();

    [Theory]
    [InlineData("computer")]
    [InlineData("phone")]
    public void A_hound_fights_a_boar_beside_its_owner_and_a_horse_carries_him(string device)
    {
        var screen = device == "phone" ? Screen.Phone : Screen.Computer;
        var lair = Realm.Places("MonsterSpawn", "Boar")[0];
        realm.AddCharacter("ann", "Orion", shape: player =>
            (player.Transform.Position, player.level) = (lair - new Vector2(1.5f, 0), 5));
        realm.AddCharacter("bob", "Argus", shape: player => player.Transform.Position = lair - new Vector2(3, 5));
        using var game = new GameWindow(["--device", device, "--size", screen.Size, .. realm.ClientArguments], Bar);
        new ScreenWalk(game, device).SignIn("ann", (screen.Centre.X, screen.Intro));

        // A watcher nearby sees what the window's player does.
        var watcher = realm.Play("bob");
        var orion = watcher.Until(bot => bot.Find("Orion") != null).Find("Orion")!;
        game.AwaitPicture($"{device}-world", Pictures.IsInBroadDaylight);

        var tries = 0;
        Use(screen.Whistle, "activePet");
        var hound = orion.Field<uint>("activePet");
        game.AwaitPicture($"{device}-pet", picture => IsGreen(picture, screen.AutoAttack));

        // A boar is chosen and struck until it falls; the hound joins in and earns its share.
        var boar = watcher.Seen.Where(seen => seen is { Kind: ObjectKind.Monster, Health: > 0 })
            .MinBy(seen => Vector2.Distance(seen.Position, orion.Position))!;
        var whole = boar.Health;
        watcher.Until(_ => Now(() => Strike(boar)) || boar.Health < whole);
        game.AwaitPicture($"{device}-fight", Pictures.IsInBroadDaylight);
        watcher.Until(_ => Now(() => Strike(boar)) || boar.Health == 0);
        watcher.Until(_ => orion.Bag[1].item.summonedExperience > 0);
        game.AwaitPicture($"{device}-won", Pictures.IsInBroadDaylight);

        // The bars tell their numbers on a computer when the pointer rests on them.
        if (device == "computer")
        {
            game.MoveMouse(97, 207);
            game.AwaitPicture($"{device}-pet-health", picture => HasNoteBelow(picture, 97, 207));
        }

        // Each switch of the pet panel is green while it is on; home is for a calm moment only.
        game.Click(screen.AutoAttack.X + 20, screen.AutoAttack.Y + 20);
        game.Click(screen.DefendOwner.X + 20, screen.DefendOwner.Y + 20);
        game.MoveMouse(screen.Centre.X, screen.Centre.Y + 60);
        game.AwaitPicture($"{device}-switches-off", picture =>
            !IsGreen(picture, screen.AutoAttack) && !IsGreen(picture, screen.DefendOwner));
        watcher.Until(_ => Now(() => game.Click(screen.Recall.X + 20, screen.Recall.Y + 20))
            || watcher.Seen.All(seen => seen.Id != hound));

        // The horse: nobody saddles up in the middle of a fight, so it is tried until the fight has cooled.
        Use(screen.Bridle, "activeMount");
        game.HoldKey("d");
        watcher.Until(_ => orion.Field<float>("agentSpeed") > 6);
        game.AwaitPicture($"{device}-riding", Pictures.IsInBroadDaylight);
        game.ReleaseKey("d");
        game.AwaitPicture($"{device}-seated", Pictures.IsInBroadDaylight);
        game.Close();

        void Use((int X, int Y)[] clicks, string field) => watcher.Until(_ =>
            Now(() => Array.ForEach(clicks, click => game.Click(click.X, click.Y))) || orion.Field<uint>(field) != 0);

        void Strike(SeenObject foe)
        {
            if (device == "phone")
                game.Click(screen.Strike.X, screen.Strike.Y);
            else if (orion.TargetId != foe.Id)
                game.Click(screen.OnScreen(foe.Position - orion.Position + new Vector2(0, 0.5f)));
            else
                game.Press("1");
        }

        // Does something at every fortieth look, about twice a second, and never says that the wait is over.
        bool Now(Action action)
        {
            if (tries++ % 40 == 0)
                action();
            return false;
        }
    }

    [Fact]
    public void A_keeper_brings_a_fallen_hound_back_into_its_whistle()
    {
        var screen = Screen.Computer;
        var keeper = Realm.Places("Npc", "Keeper Nyssa")[0];
        realm.AddCharacter("ann", "Orion", shape: player =>
        {
            (player.Transform.Position, player.gold) = (keeper + new Vector2(1.2f, 0), 100);
            var whistle = player.inventory.inventory[1];
            whistle.item.summonedHealth = 0;
            player.inventory.inventory[1] = whistle;
        });
        realm.AddCharacter("bob", "Argus", shape: player => player.Transform.Position = keeper + new Vector2(1, -3));
        using var game = new GameWindow(["--size", screen.Size, .. realm.ClientArguments], Bar);
        new ScreenWalk(game, "computer").SignIn("ann", (screen.Centre.X, screen.Intro));
        var watcher = realm.Play("bob");
        var orion = watcher.Until(bot => bot.Find("Orion") != null).Find("Orion")!;
        game.AwaitPicture("computer-keeper", Pictures.IsInBroadDaylight);

        var (x, y) = screen.OnScreen(keeper - orion.Position + new Vector2(0, 0.8f));
        // A first click chooses the keeper and the next greets her; she has one service, which opens at once.
        var looks = 0;
        game.AwaitPicture("computer-revive", picture =>
        {
            if (looks++ % 10 == 0)
                game.Click(x, y);
            return IsRevivalOpen(picture);
        });

        // The whistle is dragged from the window's bag into its slot, again if a busy machine lost the drag, and the
        // revival is paid for.
        var drags = 0;
        game.AwaitPicture("computer-fallen", picture =>
        {
            if (picture[800, 283].B > 120)
                return true;
            if (drags++ % 20 == 0)
                DragWhistleIntoSlot(game);
            return false;
        });
        game.Click(839, 283);
        watcher.Until(_ => orion.Bag[1].item.summonedHealth > 0);
        Assert.Equal(75, orion.Field<long>("gold"));
        game.AwaitPicture("computer-revived", Pictures.IsInBroadDaylight);
        game.Close();
    }

    private static void DragWhistleIntoSlot(GameWindow game)
    {
        game.MoveMouse(573, 346);
        game.HoldMouse();
        foreach (var step in Enumerable.Range(1, 8))
        {
            game.MoveMouse(573 - (57 * step / 8), 346 - (63 * step / 8));
            Thread.Sleep(30);
        }

        game.ReleaseMouse();
    }

    /// <summary>Whether a tooltip's parchment-coloured text has come up just below a place.</summary>
    private static bool HasNoteBelow(Picture picture, int x, int y) =>
        Enumerable.Range(x, 200).SelectMany(column => Enumerable.Range(y + 8, 40).Select(row => picture[column, row]))
            .Any(pixel => pixel is { R: > 225, G: > 215, B: > 195 });

    /// <summary>The revival window's title, in gold on the window's dark blue.</summary>
    private static bool IsRevivalOpen(Picture picture) => picture[690, 189] is { R: > 200, G: > 150, B: < 120 };

    /// <summary>Whether a button's sign, in the square within its upper left corner, is tinted green.</summary>
    private static bool IsGreen(Picture picture, (int X, int Y) corner) =>
        Enumerable.Range(corner.X + 6, 36).SelectMany(x => Enumerable.Range(corner.Y + 6, 36).Select(y => picture[x, y]))
            .Any(pixel => pixel.G > pixel.R + 40 && pixel.G > pixel.B + 40);

    /// <summary>Where the controls are at one size: the pet panel's buttons by their upper left corners.</summary>
    private sealed record Screen(
        string Size,
        (int X, int Y) Centre,
        int Intro,
        float UnitPixels,
        (int X, int Y)[] Whistle,
        (int X, int Y)[] Bridle,
        (int X, int Y) Strike,
        (int X, int Y) AutoAttack,
        (int X, int Y) DefendOwner,
        (int X, int Y) Recall)
    {
        private static readonly (int X, int Y) Equipment =
            MenuBar.Place(MenuBar.Entry.Equipment, new Resolution(1280, 720), touch: false);

        /// <summary>The whistle and the bridle are used from the bag, opened from the menu bar, and closed again.</summary>
        public static readonly Screen Computer = new(
            "1280x720", (640, 360), 276, 60,
            Whistle: [Equipment, (1017, 246), (1232, 174)],
            Bridle: [Equipment, (1069, 246), (1232, 174)],
            Strike: default,
            AutoAttack: (184, 185),
            DefendOwner: (240, 185),
            Recall: (296, 185));

        /// <summary>The whistle and the bridle are used from the skill bar, as is the blow that finds its own foe.</summary>
        public static readonly Screen Phone = new(
            "844x390", (422, 195), 116, 30,
            Whistle: [(806, 222)],
            Bridle: [(600, 352)],
            Strike: (776, 306),
            AutoAttack: (664, 125),
            DefendOwner: (720, 125),
            Recall: (776, 125));

        /// <summary>The camera stands over the player.</summary>
        public (int X, int Y) OnScreen(Vector2 offset) =>
            (Centre.X + (int)(UnitPixels * offset.X), Centre.Y - (int)(UnitPixels * offset.Y));
    }
}
