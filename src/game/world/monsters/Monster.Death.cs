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
    public bool HasLoot(Player player)
    {
        var usesArrows = player.EquipmentInfo.ElementAtOrDefault(Player.OffHandSlot).requiredCategory == "Arrows";
        return gold > 0 || inventory.inventory.FindIndex(
            usesArrows, static (slot, archer) => slot.IsFilled && (archer || slot.item.name != ArrowItem)) >= 0;
    }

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

        var rarity = Math.Min(levelsAbove / 25 + 1, 3);
        foreach (var drop in dropChances)
        {
            var dropchance = Stage.Random.NextSingle() * rarity;
            if (dropchance <= drop.probability)
                inventory.inventory.Add(new ItemSlot(new Item(drop.item), 1));
        }
    }
}
