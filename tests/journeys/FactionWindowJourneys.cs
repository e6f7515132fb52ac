/*
 * Two journeys drive the faction window through a real client window, once at a computer's size
 * and once at a phone's. Each prepares a realm and a character first, then starts the client,
 * signs in and opens the window from the menu bar. Buttons in the primary colour are found in the
 * awaited pictures, while the other controls are clicked at fixed places kept in Screen. A
 * button's position is remembered so that the next view can be told from the one before it, which
 * ties each step to the order of the earlier ones. The results are read from the realm's stored
 * data.
 */
using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>The faction window's views in the real window, for the master of the guild that leads Zeus' followers.</summary>
public sealed class FactionWindowJourneys
{
    [Theory]
    [InlineData("computer", 1280, 720)]
    [InlineData("phone", 844, 390)]
    public void The_master_opens_the_faction_window_and_its_donation_and_leader_pages(string device, int width, int height)
    {
        using var realm = new Realm();
        realm.SignIn("ann");
        var now = DateTime.UtcNow;
        realm.AddCharacter("ann", "Orion", shape: player =>
        {
            (player.level, player.gold, player.faction) = (24, 5000, FactionType.Zf);
            (player.local.facPowerLvl, player.local.facActiveTime) = (6, now.AddHours(50));
        });
        // Name, level 24 and power 6 repeat what the character above was given. The 45,000 gold
        // and the three filled slots are the starting point for the sums and the slot pattern
        // checked below.
        realm.AddRecord(FactionActiveSystem.RecordKind, "Zf", new StoredFaction(
            FactionType.Zf, 45_000, Guild.Founded("Olympians", "Orion", 24, 6, FactionType.Zf),
            [new(FactionPowerTypes.GoldDrop, now.AddHours(40)), new(FactionPowerTypes.ExpGain, now.AddHours(24)),
                new(FactionPowerTypes.HealthRegen, now.AddHours(6))],
            default, []));
        realm.RestartWorld();
        var screen = device == "phone" ? Screen.Phone : Screen.Computer;
        using var game = new GameWindow(["--device", device, "--size", $"{width}x{height}", .. realm.ClientArguments]);
        new ScreenWalk(game, device).SignIn("ann", (width / 2, height / 2));
        game.AwaitPicture($"{device}-in-the-world", Pictures.IsInBroadDaylight);

        MenuBar.Press(game, device, MenuBar.Entry.Faction);
        game.MoveMouse(0, 0);
        var donate = game.AwaitPicture($"{device}-faction-main", picture => picture.PrimaryButtons().Any())
            .PrimaryButtons().First();
        Click(donate);
        // Both pages have a primary button, so a changed position marks the new page. A picture
        // without one passes as well, since FirstOrDefault then gives (0, 0); the button to click
        // is therefore read only after the typing.
        game.AwaitPicture($"{device}-faction-donation", picture => picture.PrimaryButtons().FirstOrDefault() != donate);
        game.Click(screen.Field);
        game.Type("1000");
        game.MoveMouse(0, 0);
        var give = game.AwaitStill($"{device}-faction-donation-typed", screen.Field).PrimaryButtons().First();
        Click(give);
        // The 1000 typed leaves the purse, 5000 - 1000 = 4000, and enters the treasury, 45,000 +
        // 1000 = 46,000. While no record is found the comparison with null is false, and the wait
        // goes on.
        realm.World.Await(() => realm.Stored("Orion").gold == 4000
            && realm.StoredRecord<StoredFaction>(FactionActiveSystem.RecordKind, "Zf")?.Gold == 46_000,
            () => "The donation was not saved.");

        game.AwaitPicture($"{device}-faction-main-again", picture => picture.PrimaryButtons().Any());
        game.Click(screen.LeaderPage);
        game.MoveMouse(0, 0);
        game.AwaitStill($"{device}-faction-leader", screen.BuyBuff);

        // The gold buff is chosen until another is: buying it fills the fourth slot from the treasury.
        game.Click(screen.BuyBuff);
        game.MoveMouse(0, 0);
        var buy = game.AwaitPicture($"{device}-faction-buffs", picture => picture.PrimaryButtons().Any()).PrimaryButtons().First();
        Click(buy);
        // The buff costs 10,000, so 46,000 becomes 36,000. A gold buff already sits in the first
        // slot, so only the type in the fourth proves the purchase.
        realm.World.Await(() => realm.StoredRecord<StoredFaction>(FactionActiveSystem.RecordKind, "Zf")
            is { Gold: 36_000, Slots: [_, _, _, { Type: FactionPowerTypes.GoldDrop }, ..] }, () => "The buff was not saved.");

        game.MoveMouse(0, 0);
        // No click leads back here: after the purchase, and again after the quest starts, the
        // leader page is expected to return by itself.
        game.AwaitStill($"{device}-faction-leader-bought", screen.BuyBuff);
        game.Click(screen.FactionQuest);
        game.MoveMouse(0, 0);
        var start = game.AwaitPicture($"{device}-faction-quest", picture => picture.PrimaryButtons().Any()).PrimaryButtons().First();
        Click(start);
        realm.World.Await(() => realm.StoredRecord<StoredFaction>(FactionActiveSystem.RecordKind, "Zf")
            is { Quest: { type: TypeOfQuest.Kill, accepted: true } }, () => "The faction quest was not saved.");

        game.MoveMouse(0, 0);
        game.AwaitStill($"{device}-faction-leader-questing", screen.BuyBuff);
        // The kick view is only opened and pictured; no stored data is checked after it.
        game.Click(screen.Kick);
        game.MoveMouse(0, 0);
        Thread.Sleep(300);
        game.AwaitStill($"{device}-faction-kick", screen.Kick);
        game.Close();

        // A button is given by its upper left corner, so half the narrowest width across and 12
        // pixels down lands inside a button of any width.
        void Click((int X, int Y) button) => game.Click(button.X + Pictures.NarrowestButton / 2, button.Y + 12);
    }

    [Theory]
    [InlineData("computer", 1280, 720)]
    [InlineData("phone", 844, 390)]
    public void A_newcomer_chooses_zeus_after_a_question_and_leaves_again_as_a_renegade(string device, int width, int height)
    {
        using var realm = new Realm();
        realm.SignIn("ann");
        // With no faction set, the window opens on the choice between the two gods.
        realm.AddCharacter("ann", "Orion", shape: player => (player.level, player.gold) = (20, 800));
        var screen = device == "phone" ? Screen.Phone : Screen.Computer;
        using var game = new GameWindow(["--device", device, "--size", $"{width}x{height}", .. realm.ClientArguments]);
        new ScreenWalk(game, device).SignIn("ann", (width / 2, height / 2));
        game.AwaitPicture($"{device}-in-the-world", Pictures.IsInBroadDaylight);

        MenuBar.Press(game, device, MenuBar.Entry.Faction);
        game.MoveMouse(0, 0);
        // The first of the two buttons is taken for Zeus, so this relies on the order in which
        // PrimaryButtons lists them.
        var zeus = game.AwaitPicture($"{device}-faction-choice", picture => picture.PrimaryButtons().Count() == 2)
            .PrimaryButtons().First();
        Click(zeus);
        // Exactly one button tells the question from the choice, which shows two.
        var accept = game.AwaitPicture($"{device}-faction-join-question", picture => picture.PrimaryButtons().Count() == 1)
            .PrimaryButtons().First();
        Click(accept);
        game.MoveMouse(0, 0);
        // The pattern matches every tuple and only names its parts. The comparisons do the work:
        // they turn down the old accept button and (0, 0), which stands for no button at all.
        var donate = game.AwaitPicture($"{device}-faction-member", picture =>
            picture.PrimaryButtons().FirstOrDefault() is var (x, y) && (x, y) != accept && (x, y) != default).PrimaryButtons().First();

        // For a plain member, the place that opens the leader page for a master brings up the
        // question about leaving.
        game.Click(screen.LeaderPage);
        game.MoveMouse(0, 0);
        var leave = game.AwaitPicture($"{device}-faction-leave-question", picture =>
            picture.PrimaryButtons().FirstOrDefault() is var (x, y) && (x, y) != donate && (x, y) != default).PrimaryButtons().First();
        Click(leave);
        game.MoveMouse(0, 0);
        // Until the server has made him a renegade the window shows no view, and is only as tall as its title.
        game.AwaitPicture($"{device}-faction-renegade", picture => !picture.PrimaryButtons().Any()
            && new[] { -100, 0, 100 }.All(x => picture.IsDarkAt((width / 2 + x, height / 2 + 75))));
        game.Close();

        // The realm outlives the closed window, so the stored faction can still be awaited.
        realm.World.Await(() => realm.StoredBelongings("Orion").Faction == FactionType.Renegade, () => "The renegade was not saved.");

        void Click((int X, int Y) button) => game.Click(button.X + Pictures.NarrowestButton / 2, button.Y + 12);
    }

    /// <summary>Where the window's controls are, which the picture cannot tell apart by their colours.</summary>
    private sealed record Screen(
        (int X, int Y) Field, (int X, int Y) LeaderPage, (int X, int Y) Kick, (int X, int Y) BuyBuff,
        (int X, int Y) FactionQuest)
    {
        /// <summary>
        /// These are pixels in a 1280 by 720 window, and the phone's below in one of 844 by 390.
        /// They must change together with the sizes in the test data or the window's layout.
        /// </summary>
        public static readonly Screen Computer = new(
            Field: (640, 370), LeaderPage: (584, 500), Kick: (438, 428), BuyBuff: (551, 428), FactionQuest: (703, 428));

        public static readonly Screen Phone = new(
            Field: (420, 208), LeaderPage: (599, 288), Kick: (226, 268), BuyBuff: (337, 268), FactionQuest: (489, 268));
    }
}
