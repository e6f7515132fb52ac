using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>The skills window in the real window, by real clicks and drags, against a realm of its own.</summary>
public sealed class SkillsJourneys
{
    /// <summary>The inside of the tile behind a warrior's skills.</summary>
    private static readonly Rgba WarriorTile = new(0x8e, 0x23, 0x38);

    /// <summary>
    /// A warrior of level 5 with skill points to spend: Slash, and Whirlwind after it, in the first row; War Cry below.
    /// The places are those of the layouts at these sizes, where the interface is drawn at a scale of one.
    /// </summary>
    [Theory]
    [InlineData("computer", "1280x720", 640, 276)]
    [InlineData("phone", "844x390", 422, 116)]
    [InlineData("tablet", "1280x800", 640, 300)]
    public void A_warrior_upgrades_a_skill_in_the_skills_window_and_casts_one_dragged_from_it_onto_the_bar(
        string device, string size, int x, int y)
    {
        var touch = device != "computer";
        using var realm = new Realm();
        realm.AddCharacter("ann", "Leonidas", "Warrior", player => (player.level, player.skillExperience) = (5, 4));
        realm.AddCharacter("bob", "Jason");
        using var game = new GameWindow(["--device", device, "--size", size, .. realm.ClientArguments]);
        var (width, height) = (game.Size.Width, game.Size.Height);
        var walk = new ScreenWalk(game, device);
        walk.Register(x, y, "ann");
        game.AwaitLog("characters available:1");
        walk.Push("lobby");
        game.AwaitLog("Loading the skill bar of Leonidas.");
        walk.AwaitDaylight("world");
        walk.AwaitGreeting();
        var watcher = realm.Play("bob");
        watcher.Until(bot => bot.Find("Leonidas") != null);

        // Off the bar with Whirlwind, where the bar lets go of its skills: on a computer. A thumb leaves them be.
        // The bar's second place, or under the thumb its fourth; the menu bar folds away behind its button there.
        var bar = touch ? (width - 38, height - 166) : (width / 2 - 224, height - 64);
        if (!touch)
            Drag(game, bar, (width / 2, height / 4));

        MenuBar.Press(game, device, MenuBar.Entry.Skills);
        List<(int X, int Y)> cells = [];
        game.AwaitPicture($"{device}-window", picture => (cells = Tiles(picture)).Count == 3);
        var slash = cells.MinBy(cell => cell.X + cell.Y);
        var whirlwind = cells.Where(cell => Math.Abs(cell.Y - slash.Y) < 8).MaxBy(cell => cell.X);

        // A computer offers the upgrade below the icon, and describes a skill where the pointer lingers; a touch device
        // does both in the side panel of the skill that is pressed.
        if (touch)
        {
            game.Click(slash.X, slash.Y);
        }
        else
        {
            var undescribed = game.Look();
            game.MoveMouse(whirlwind.X, whirlwind.Y);
            game.AwaitPicture($"{device}-described", picture =>
                picture.DiffersAround(undescribed, (whirlwind.X + 60, whirlwind.Y + 60), radius: 40));
        }

        walk.AwaitNextButton("offer");
        var upgrade = walk.Buttons.MinBy(button => button.X + button.Y);
        walk.Click(upgrade);
        game.MoveMouse(0, 0);
        game.AwaitPicture($"{device}-upgraded", picture => !picture.PrimaryButtons().Contains(upgrade));

        Drag(game, whirlwind, bar);
        game.AwaitPicture($"{device}-dragged", _ => true);
        if (touch)
            game.Click(bar.Item1, bar.Item2);
        else
            game.Press("2");
        watcher.Until(bot => bot.Find("Leonidas")!.State == EntityState.Casting);
        game.AwaitPicture($"{device}-cast", _ => true);
        game.Close();

        TestStage.Await(() => realm.Stored("Leonidas").skillExperience == 3, () => Thread.Sleep(10));
    }

    /// <summary>Presses, moves there in steps that the game sees frame by frame, and lets go.</summary>
    private static void Drag(GameWindow game, (int X, int Y) from, (int X, int Y) to)
    {
        game.MoveMouse(from.X, from.Y);
        game.HoldMouse();
        for (var step = 1; step <= 8; step++)
        {
            Thread.Sleep(60);
            game.MoveMouse(from.X + (to.X - from.X) * step / 8, from.Y + (to.Y - from.Y) * step / 8);
        }

        Thread.Sleep(150);
        game.ReleaseMouse();
        Thread.Sleep(300);
    }

    /// <summary>The middles of the warrior's skill icons in the window, which stands in the middle of the screen.</summary>
    private static List<(int X, int Y)> Tiles(Picture picture)
    {
        List<Box> boxes = [];
        for (var y = picture.Height / 4; y < picture.Height * 85 / 100; y++)
        {
            // Only within the window, in the middle: the villagers of the square wear the same red.
            for (var x = picture.Width / 2 - 200; x < picture.Width / 2 + 200; x++)
            {
                if (picture[x, y] != WarriorTile)
                    continue;

                var pixel = new Box(x, y, x, y);
                var near = boxes.FindIndex(box => box.IsNear(pixel));
                if (near < 0)
                    boxes.Add(pixel);
                else
                    boxes[near] = boxes[near].With(pixel);
            }
        }

        // The sign on a tile parts its colour into pieces, which belong together.
        for (var merged = true; merged;)
        {
            merged = false;
            for (var i = 0; i < boxes.Count && !merged; i++)
            {
                var j = boxes.FindIndex(i + 1, other => boxes[i].IsNear(other));
                if (j >= 0)
                {
                    (boxes[i], merged) = (boxes[i].With(boxes[j]), true);
                    boxes.RemoveAt(j);
                }
            }
        }

        // The window's close button is as red, and lies above the skills.
        return [.. boxes.Where(box => box.IsIconSized).OrderByDescending(box => box.MinY).Take(3)
            .Select(box => ((box.MinX + box.MaxX) / 2, (box.MinY + box.MaxY) / 2))];
    }

    private readonly record struct Box(int MinX, int MinY, int MaxX, int MaxY)
    {
        private const int Reach = 12;

        public bool IsIconSized => MaxX - MinX is > 18 and < 40 && MaxY - MinY is > 18 and < 40;

        public bool IsNear(Box other) => other.MinX <= MaxX + Reach && other.MaxX >= MinX - Reach
            && other.MinY <= MaxY + Reach && other.MaxY >= MinY - Reach;

        public Box With(Box other) => new(Math.Min(MinX, other.MinX), Math.Min(MinY, other.MinY),
            Math.Max(MaxX, other.MaxX), Math.Max(MaxY, other.MaxY));
    }
}
