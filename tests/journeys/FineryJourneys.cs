using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>Hats on the villagers' heads, and the owl, the fox and the winged horse called from the skill bar.</summary>
public sealed class FineryJourneys : IDisposable
{
    /// <summary>The bag's second, third and fourth slots hold the coin, the bridle and the collar: keys 4, 5 and 6.</summary>
    private static readonly Dictionary<string, int> Bar = new()
    {
        ["Pallas_skillbar_0"] = 0,
        ["Pallas_skillbarType_0"] = (int)SkillBarType.Skill,
        ["Pallas_skillbar_1"] = 1,
        ["Pallas_skillbarType_1"] = (int)SkillBarType.Skill,
        ["Pallas_skillbar_2"] = 2,
        ["Pallas_skillbarType_2"] = (int)SkillBarType.Skill,
        ["Pallas_skillbar_3"] = 1,
        ["Pallas_skillbarType_3"] = (int)SkillBarType.Inventory,
        ["Pallas_skillbar_4"] = 2,
        ["Pallas_skillbarType_4"] = (int)SkillBarType.Inventory,
        ["Pallas_skillbar_5"] = 3,
        ["Pallas_skillbarType_5"] = (int)SkillBarType.Inventory,
    };

    /// <summary>The middle of the skill bar's fourth slot.</summary>
    private static readonly (int X, int Y) CoinOnBar = (543, 655);

    /// <summary>Where the pet panel's button that sends the pet home has its upper left corner.</summary>
    private static readonly (int X, int Y) Recall = (296, 185);

    private readonly Realm realm = new();

    public FineryJourneys() => realm.TicketFor("ann");

    public void Dispose() => realm.Dispose();

    [Fact]
    public void An_owl_and_a_fox_follow_in_turn_and_a_winged_horse_carries_a_hero_dressed_for_show()
    {
        var square = Realm.Places("StartPosition", "Village square").Single();
        realm.AddCharacter("ann", "Pallas", shape: player =>
        {
            (player.level, player.Head, player.Body) = (20, 5, 5);
            Wear(player, "Lion Hood", "Robe of the Deep", "Winged Sandals");
            player.inventory.inventory[1] = Slot("Owl Coin");
            player.inventory.inventory[2] = Slot("Golden Bridle");
            player.inventory.inventory[3] = Slot("Fox Collar");
        });

        // Onlookers in the other hats, each of which hides another part of the hair.
        string[] hats = ["Phrygian Cap", "Straw Petasos", "Festival Wreath"];
        var onlookers = hats.Select((hat, index) =>
        {
            var account = $"onlooker{index}";
            realm.SignIn(account);
            realm.AddCharacter(account, $"Onlooker{"ABC"[index]}", "Archer", player =>
            {
                player.Transform.Position = square + new Vector2(-2.5f + (2.5f * index), 2.2f);
                (player.Head, player.Body) = (1 + (2 * index), 2 + (2 * index));
                Wear(player, hat);
            });
            return realm.Play(account);
        }).ToArray();

        using var game = new GameWindow(["--device", "computer", "--size", "1280x720", .. realm.ClientArguments], Bar);
        new ScreenWalk(game, "computer").SignIn("ann", (640, 276));
        var watcher = onlookers[0];
        var pallas = watcher.Until(bot => bot.Find("Pallas") != null).Find("Pallas")!;
        game.AwaitPicture("computer-finery", Pictures.IsInBroadDaylight);

        // The coin tells what it calls when the pointer rests on it in the skill bar.
        game.MoveMouse(CoinOnBar.X, CoinOnBar.Y);
        game.AwaitPicture("computer-owl-coin-note", picture => picture[CoinOnBar.X, CoinOnBar.Y - 60] is { R: < 60, B: < 90 });
        game.MoveMouse(640, 460);

        var tries = 0;
        Use("4", "activePet");
        game.AwaitPicture("computer-owl", Pictures.IsInBroadDaylight);
        Walk("a", "computer-owl-following");

        // A companion that has gone home leaves its id behind in the field, so the fox is told apart by its own.
        var owl = pallas.Field<uint>("activePet");
        watcher.Until(_ => Now(() => game.Click(Recall.X + 20, Recall.Y + 20)) || watcher.Seen.All(seen => seen.Id != owl));
        Use("6", "activePet", besides: owl);
        game.AwaitPicture("computer-fox", Pictures.IsInBroadDaylight);
        Walk("d", "computer-fox-following");

        Use("5", "activeMount");
        game.HoldKey("d");
        watcher.Until(_ => pallas.Field<float>("agentSpeed") > 7);
        game.AwaitPicture("computer-winged-horse-riding", Pictures.IsInBroadDaylight);
        game.ReleaseKey("d");
        game.AwaitPicture("computer-winged-horse-seated", Pictures.IsInBroadDaylight);
        game.Close();

        void Use(string key, string field, uint besides = 0) =>
            watcher.Until(_ => Now(() => game.Press(key)) || pallas.Field<uint>(field) is not 0 and var id && id != besides);

        void Walk(string key, string picture)
        {
            game.HoldKey(key);
            Thread.Sleep(700);
            game.ReleaseKey(key);
            game.AwaitPicture(picture, Pictures.IsInBroadDaylight);
        }

        // Does something at every fortieth look, about twice a second, and never says that the wait is over.
        bool Now(Action action)
        {
            if (tries++ % 40 == 0)
                action();
            return false;
        }
    }

    /// <summary>Puts cosmetics on, each into the first appearance slot that takes it.</summary>
    private static void Wear(Player player, params string[] names)
    {
        foreach (var name in names)
        {
            var item = (A_EquipmentItem)ScriptableItem.Registry.Find(name)!;
            var slot = Enumerable.Range(0, player.equipment.Count)
                .First(index => player.EquipmentInfo[index] is { appearanceItem: true } info
                    && item.category.StartsWith(info.requiredCategory, StringComparison.Ordinal));
            player.equipment[slot] = Slot(name);
        }
    }

    private static ItemSlot Slot(string name) => new(new Item(ScriptableItem.Registry.Find(name)!), 1);
}
