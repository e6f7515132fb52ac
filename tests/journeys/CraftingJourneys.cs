using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>From a boar's corpse to the crafting window, by real clicks in the real window.</summary>
public sealed class CraftingJourneys
{
    /// <summary>The loot button below the target's health on a phone, beside the player's own bars.</summary>
    private static readonly (int X, int Y) PhoneLootButton = (307, 88);

    /// <summary>The camera's half height in cells, which it keeps unless the player zooms.</summary>
    private const float CameraSize = 6;

    [Theory]
    [InlineData("computer", 1280, 720)]
    [InlineData("phone", 844, 390)]
    public void A_hunter_loots_a_boar_by_a_click_and_crafts_from_its_hide(string device, int width, int height)
    {
        using var realm = new Realm();
        realm.SignIn("ann");
        var lair = Realm.Places("MonsterSpawn", "Boar")[0];
        realm.AddCharacter("ann", "Heracles", shape: player =>
        {
            (player.Transform.Position, player.level) = (lair, 5);

            // The boar's experience takes her to the next level.
            player.local.experience = player.experienceMax - 1;
            player.inventory.inventory[0] = new ItemSlot(new Item(ScriptableItem.Registry.Find("Boar Hide")!), 2);
        });
        realm.AddCharacter("bob", "Watcher", shape: player => player.Transform.Position = lair + new Vector2(0, 4));
        using var game = new GameWindow(["--device", device, "--size", $"{width}x{height}", .. realm.ClientArguments]);
        new ScreenWalk(game, device).SignIn("ann", (width / 2, height / 2));

        var watcher = realm.Play("bob").Until(bot => Me(bot) != null);

        // Until the fade from black is over, the screen takes no taps.
        game.AwaitPicture($"{device}-the-lair", picture =>
            Enumerable.Range(0, width).Any(x => picture[x, height / 2].R > 230));
        for (var tries = 0; Me(watcher)!.TargetId == 0; tries++)
        {
            Assert.InRange(tries, 0, 20);
            game.Press("Tab");
            Thread.Sleep(300);
            watcher.Update();
        }

        var boar = watcher.Seen.Single(seen => seen.Id == Me(watcher)!.TargetId);
        Attack(game, device, watcher, boar);
        game.AwaitPicture($"{device}-the-fight", _ => true);
        watcher.Until(_ => boar.Health == 0 && Me(watcher)!.State == EntityState.Idle);
        // On a phone the other player's blow kills, and the experience is his.
        if (device == "computer")
            game.AwaitPicture($"{device}-a-new-level", picture => picture.ShowsLevelBanner());

        // Out of the way of the clicks.
        watcher.WalkTo(watcher.Self!.Position + new Vector2(0, 3));
        game.AwaitPicture($"{device}-a-dead-boar", _ => true);

        // The boar is the target already: a click on it looks into it, or first walks up to it.
        // The camera follows the player, so a click waits until the player stands still where the watcher sees it.
        // A finger takes turns between the target frame's loot button, which is there because corpses are small, and
        // the corpse itself.
        for (var tries = 0; !game.Log.Any(line => line.Contains("The loot window is open.")); tries++)
        {
            Assert.InRange(tries, 0, 39);
            watcher.Until(_ => Me(watcher)!.State != EntityState.Moving);
            var offset = boar.Position - Me(watcher)!.Position;
            var (touch, near) = (device != "computer", offset.Length() < 1.5f);

            // The loot button does nothing while the corpse is out of reach, and a tap on a corpse out of reach only
            // selects it again, so then a finger taps open ground beside it.
            var (x, y) = touch && tries % 2 == 0 ? PhoneLootButton
                : touch && !near ? ScreenPlace(Beside(offset), width, height)
                : ScreenPlace(offset + new Vector2(0, 0.5f), width, height);
            game.Click(x, y);
            Thread.Sleep(1000);
        }

        var takeAll = game.AwaitPicture($"{device}-the-loot", picture => picture.PrimaryButtons().Any())
            .PrimaryButtons().First();
        game.Click(takeAll.X + Pictures.NarrowestButton / 2, takeAll.Y + 12);
        game.AwaitPicture($"{device}-all-taken", picture => !picture.PrimaryButtons().Any());

        MenuBar.Press(game, device, MenuBar.Entry.Crafting);
        game.AwaitLog("The crafting window lists");
        var craft = game.AwaitPicture($"{device}-the-recipes", picture => picture.PrimaryButtons().Any())
            .PrimaryButtons().First();
        ShowIngredient(game, device, craft);
        game.Click(craft.X + Pictures.NarrowestButton / 2, craft.Y + 12);
        game.AwaitLog("The craft came out well 1 times.");
        game.MoveMouse(0, 0);

        // The rows are built anew, and their controls fade into their new states, while the leather bursts into view.
        Thread.Sleep(500);
        game.AwaitPicture($"{device}-crafted", _ => true);
        game.Close();

        SeenObject? Me(Bot bot) => bot.Find("Heracles");
    }

    /// <summary>
    /// By the first skill's key on a computer. On a phone the other player helps: whoever stands by a corpse may
    /// loot it.
    /// </summary>
    private static void Attack(GameWindow game, string device, Bot watcher, SeenObject boar)
    {
        if (device == "computer")
            game.Press("1");
        else
            watcher.Attack(boar);
    }

    /// <summary>The tooltip of the first ingredient, which lies left of the amount field beside the button.</summary>
    private static void ShowIngredient(GameWindow game, string device, (int X, int Y) craft)
    {
        var x = (int)(craft.X - 3 * Theme.Gap - 64 - 4 * Theme.SlotSize - 3 * Theme.TightGap + 24);
        var plain = game.Look();
        game.MoveMouse(x, craft.Y + 19);

        // A finger has to stay, as a pointer lingers; the tooltip shows beside a pointer, and aside for a finger.
        if (device != "computer")
            game.HoldMouse();
        game.AwaitPicture($"{device}-an-ingredient", picture => device == "computer"
            ? picture.DiffersAround(plain, (x + 60, craft.Y + 80), radius: 40)
            : picture.DiffersAround(plain, (120, game.Size.Height / 2), radius: 60));
        if (device != "computer")
            game.ReleaseMouse();
    }

    /// <summary>Where a place so far from the player shows, with the camera on the player.</summary>
    /// <summary>
    /// The nearest spot a step from a corpse, relative to the player as the corpse is, where a tap reaches the ground:
    /// far enough from the corpse not to pick it, clear of the player's own figure, and below a phone's target frame.
    /// </summary>
    private static Vector2 Beside(Vector2 corpse) =>
        Enumerable.Range(0, 16)
            .Select(step => corpse + 1.3f * new Vector2(MathF.Cos(step * MathF.Tau / 16), MathF.Sin(step * MathF.Tau / 16)))
            .Where(spot => spot.Y < 1.8f && (MathF.Abs(spot.X) > 0.8f || spot.Y < -0.4f))
            .DefaultIfEmpty(corpse)
            .MinBy(spot => spot.Length());

    private static (int X, int Y) ScreenPlace(Vector2 offset, int width, int height)
    {
        var perCell = height / (2 * CameraSize);
        return ((int)(width / 2f + offset.X * perCell), (int)(height / 2f - offset.Y * perCell));
    }
}
