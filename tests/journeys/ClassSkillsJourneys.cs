using System.Globalization;
using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>
/// Each class's tree of skills in the skills window, and each of its skills cast from the bar in the real window,
/// among the boars of the field.
/// </summary>
public sealed class ClassSkillsJourneys
{
    private static readonly Vector2 Herd = Centre(Realm.Places("MonsterSpawn", "Boar"));

    /// <summary>
    /// A hero who has learnt every skill of the class shows its whole tree, then casts each skill that the bar holds,
    /// one after another, at the boar nearest. A picture is kept of each cast as it lands.
    /// </summary>
    [Theory]
    [InlineData("Warrior", "computer", "1280x720", 640, 276)]
    [InlineData("Archer", "computer", "1280x720", 640, 276)]
    [InlineData("Wizard", "computer", "1280x720", 640, 276)]
    [InlineData("Warrior", "phone", "844x390", 422, 116)]
    [InlineData("Archer", "tablet", "1280x800", 640, 300)]
    [InlineData("Wizard", "phone", "844x390", 422, 116)]
    public void A_hero_shows_the_whole_tree_and_casts_each_skill_of_the_class_among_boars(
        string className, string device, string size, int x, int y)
    {
        using var realm = new Realm();
        realm.SignIn("ann");
        realm.SignIn("bob");
        int[] keys = [];
        realm.AddCharacter("ann", "Hero", className, player =>
        {
            (player.level, player.Transform.Position) = (3, Herd);
            for (var i = 0; i < player.skills.Count; i++)
                player.skills[i] = player.skills[i] with { level = 1 };

            // Blows on one enemy first, and those on all around last, so that the herd lasts until the end.
            var cast = player.skills.Where(skill => skill.data is not PassiveSkill).ToArray();
            keys = [.. Enumerable.Range(1, cast.Length).OrderBy(key => cast[key - 1].data is AreaAttackSkill)];
        });
        realm.AddCharacter("bob", "Watcher", shape: player =>
            (player.level, player.Transform.Position) = (30, Herd + new Vector2(0, 6)));
        using var game = new GameWindow(["--device", device, "--size", size, .. realm.ClientArguments]);
        var walk = new ScreenWalk(game, device);
        walk.SignIn("ann", (x, y));
        var watcher = realm.Play("bob");
        watcher.Until(bot => bot.Find("Hero") != null);

        MenuBar.Press(game, device, MenuBar.Entry.Skills);
        game.AwaitLog("Step 5 : Instantiate Paths");
        Thread.Sleep(500);
        (int X, int Y)? cross = null;
        game.AwaitPicture($"{device}-{className}-tree", picture => (cross = picture.CloseButton()) != null);
        if (device == "computer")
        {
            // The last skill of the lowest branch stands at the window's right, below its cross; it describes itself.
            game.MoveMouse(cross!.Value.X - 62, cross.Value.Y + 318);
            Thread.Sleep(800);
            game.AwaitPicture($"{device}-{className}-described", _ => true);
            game.MoveMouse(0, 0);
        }

        game.Click(cross!.Value);
        MenuBar.Fold(game, device);
        Thread.Sleep(300);

        // The bar holds the learnt skills that are cast, in the class's order, under the keys from 1 or the thumb's seats. The default
        // attack follows each cast, so the pictures are taken at steps after the key rather than at the cast's end.
        foreach (var key in keys)
        {
            if (device == "computer")
                game.Press("Tab");
            Thread.Sleep(200);
            if (device == "computer")
                game.Press(key.ToString(CultureInfo.InvariantCulture));
            else
                Tap(game, key - 1);
            for (var step = 1; step <= 6; step++)
            {
                Thread.Sleep(220);
                game.AwaitPicture($"{device}-{className}-cast-{key}-{step}", _ => true);
            }

            Thread.Sleep(1500);
        }

        Assert.True(watcher.Find("Hero")!.Health > 0);
        game.Close();
    }

    /// <summary>Taps a seat of the bar under the right thumb, where the interface is drawn at a scale of one.</summary>
    private static void Tap(GameWindow game, int place)
    {
        var seat = ThumbCluster.SeatOf(place).Centre;
        game.Click((int)(game.Size.Width + seat.X), (int)(game.Size.Height - seat.Y));
    }

    /// <summary>The middle of the herd of the first of these places: other maps keep herds of their own.</summary>
    private static Vector2 Centre(Vector2[] places)
    {
        var herd = places.Where(place => Vector2.Distance(place, places[0]) < 30).ToArray();
        return herd.Aggregate(Vector2.Zero, (sum, place) => sum + place) / herd.Length;
    }
}
