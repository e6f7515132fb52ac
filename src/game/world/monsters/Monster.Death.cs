namespace Nimbora.Game;

public sealed partial class Monster
{
    private const string ArrowItem = "Arrow";

    private double deathTimeEnd;
    private double respawnTimeEnd;

    public int lootGoldMin { get; set; }

    public int lootGoldMax { get; set; } = 10;

    public ItemDropChance[] dropChances { get; set; } = [];

    /// <summary>How long the corpse lies, to be looted.</summary>
    public float deathTime { get; set; } = 30;

    public bool selfRespawn { get; set; } = true;

    /// <summary>How long after the corpse is gone the monster comes back.</summary>
    public float respawnTime { get; set; } = 10;

    /// <summary>Arrows alone are only worth a look to someone who can use them.</summary>
    public bool HasLoot(Player player) => gold > 0 || inventory.inventory.FindIndex(
        UsesArrows(player), static (slot, archer) => IsLootFor(slot, archer)) >= 0;

    /// <summary>The stacks that the loot window lists for a player, in the order of the corpse's slots.</summary>
    public List<ItemSlot> LootFor(Player player)
    {
        var archer = UsesArrows(player);
        return [.. inventory.inventory.Where(slot => IsLootFor(slot, archer))];
    }

    private static bool UsesArrows(Player player) =>
        player.EquipmentInfo.ElementAtOrDefault(Player.OffHandSlot).requiredCategory == "Arrows";

    private static bool IsLootFor(ItemSlot slot, bool archer) =>
        slot.IsFilled && (archer || slot.item.name != ArrowItem);

    /// <param name="external">Whether something else calls it back, to a new home.</param>
    public void RespawnAt(Vector2 location, bool external)
    {
        if (WarnsWithoutServer())
            return;

        if (external)
        {
            startPosition = location;
            ResetState();
        }

        RollLevel();
        gold = 0;
        inventory.inventory.Clear();
        agent.Warp(startPosition);
        Revive();

        // Last, so that the clients near its home get it, alive.
        Show();
    }

    protected override void OnDeath()
    {
        deathTimeEnd = Now + deathTime;
        respawnTimeEnd = deathTimeEnd + respawnTime;
        if (target != null)
            RollLoot(target.level - level);
        base.OnDeath();
    }

    /// <summary>The further the killer is above the monster, the less there is to find.</summary>
    private void RollLoot(int levelsAbove)
    {
        var goldLimit = lootGoldMax - levelsAbove / 2;
        gold = goldLimit >= lootGoldMin ? Stage.Random.Next(lootGoldMin, goldLimit) : 0;

        // A supporter of a faction with buffs finds more gold, and finds items more often.
        var powers = target is Player killer && FactionSystem.PlayerHasPowerups(killer, false)
            ? FactionSystem.GetFaction(killer.faction).dataBuff : null;
        gold += powers?.GoldPerDrop(gold) ?? 0;

        var rarity = Math.Min(levelsAbove / 25 + 1, 3);
        foreach (var drop in dropChances)
        {
            var roll = Stage.Random.NextSingle();
            if (powers != null)
                roll = Math.Max(roll - powers.LootPerDrop(roll), 0);
            var dropchance = roll * rarity;
            if (dropchance <= drop.probability)
                inventory.inventory.Add(new ItemSlot(new Item(drop.item), 1));
        }
    }
}
