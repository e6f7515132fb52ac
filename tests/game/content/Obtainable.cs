namespace Nimbora.Game.Tests;

/// <summary>
/// What a player can come by in the world as it is placed, without buying diamonds: the monsters that spawn or are
/// called up, what they drop, what villagers sell, what new characters carry, what recipes make and packs hold, and
/// the quests that can be taken, done and handed in, with their rewards. Each opens the way to more, until nothing
/// more is found. What the item mall sells is kept apart: a recipe may refine it, but no quest may wait for it.
/// </summary>
public sealed class Obtainable
{
    public const string NotObtained =
        "is dropped by no monster that spawns, sold by no villager, made by no recipe and given by no quest";

    private readonly List<ScriptableNpc> villagers;
    private readonly HashSet<string> locations;

    public Obtainable(ContentWorld world)
    {
        villagers = [.. world.Placed<NpcSpawn>().Select(npc => npc.Part.Template)];
        locations = [.. world.Tagged(Player.QuestLocationTag).Select(place => place.Place.Name)];
        Monsters.UnionWith(world.Placed<MonsterSpawn>().Select(spawn => spawn.Part.Template));
        Items.UnionWith(villagers.SelectMany(npc => npc.saleItems.Concat(npc.saleEquipment)));
        Items.UnionWith(PlayerClass.Registry.All.SelectMany(each => each.defaultItems.Select(row => row.item)
            .Concat(each.equipmentInfo.Select(slot => slot.defaultItem.item))).OfType<ScriptableItem>());
        while (Grow())
        {
        }
    }

    public HashSet<ScriptableMonster> Monsters { get; } = [];

    public HashSet<ScriptableItem> Items { get; } = [];

    public HashSet<ScriptableQuest> Quests { get; } = [];

    /// <summary>What the item mall sells for diamonds.</summary>
    public HashSet<ScriptableItem> Mall { get; } =
        [.. ItemMallData.ItemMallCategories.SelectMany(shelf => shelf.items).Select(entry => entry.item).OfType<ScriptableItem>()];

    /// <summary>The first reason why a quest cannot be done.</summary>
    public string WhyNot(ScriptableQuest quest) =>
        !villagers.Any(npc => npc.quests.Any(offer => offer.quest == quest && offer.acceptHere)) ? "no villager in the world gives it"
        : !villagers.Any(npc => npc.quests.Any(offer => offer.quest == quest && offer.completeHere)) ? "no villager in the world takes it back"
        : quest.predecessor is { } before && !Quests.Contains(before) ? $"its predecessor '{before.name}' cannot be done"
        : quest switch
        {
            PlayerKillQuest => "",
            KillQuest { killTarget: null } => "it names nothing to kill",
            KillQuest { killTarget: var target } when !Monsters.Contains(target) => $"'{target.name}' spawns nowhere and is summoned by nothing",
            GatherQuest { gatherItem: null } => "it names nothing to gather",
            GatherQuest { gatherItem: var item } when !Items.Contains(item) => $"'{item.name}' {NotObtained}",
            LocationQuest when !locations.Contains(quest.name) => "no map has a QuestLocation of its name",
            _ => "",
        };

    private bool Grow()
    {
        var before = (Monsters.Count, Items.Count, Quests.Count);
        foreach (var monster in Monsters.ToList())
        {
            Monsters.UnionWith(monster.pool);
            Items.UnionWith(monster.dropChances.Where(drop => drop.probability > 0).Select(drop => drop.item));
        }

        foreach (var item in Items.ToList())
        {
            if (item is PackedItem pack)
                Items.Add(pack.item);
            if (item is MonsterScrollItem scroll)
                Monsters.UnionWith(scroll.spawns.Select(spawn => spawn.monster).OfType<ScriptableMonster>());
        }

        Items.UnionWith(ScriptableRecipe.Registry.All
            .Where(recipe => recipe.result != null && recipe.FilledRows.All(row => Items.Contains(row.item!)))
            .Select(recipe => recipe.result!));
        foreach (var quest in ScriptableQuest.Registry.All.Where(quest => WhyNot(quest) == ""))
        {
            if (Quests.Add(quest) && quest.rewardItem != null)
                Items.Add(quest.rewardItem);
        }

        return before != (Monsters.Count, Items.Count, Quests.Count);
    }
}
