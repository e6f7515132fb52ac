namespace Nimbora.Game;

/// <summary>An item that brings a companion out, and keeps its state while it is in the bag.</summary>
public abstract class SummonableItem : UsableItem
{
    /// <summary>Shown when a dead companion is called, which only an NPC can revive.</summary>
    public const string DeadNotice = "Can't summon dead pet";

    /// <summary>Summons and teleports wait this long for each other.</summary>
    private const double RiskyActionPause = 1;

    public ScriptableCompanion? summonTemplate { get; init; }

    /// <summary>What an NPC asks for bringing a dead companion back.</summary>
    public long revivePrice { get; init; } = 10;

    /// <summary>Whether the item is used up when its companion dies.</summary>
    public bool removeItemIfDied { get; init; }

    public override string ToolTip(bool inItem = false)
    {
        var text = base.ToolTip(inItem);
        return inItem ? text : text
            .Fill("{SUMMONEDHEALTH}", summonTemplate?.healthMax ?? 0)
            .Replace("{SUMMONEDLEVEL}", "0")
            .Fill("{SUMMONEDMAXLEVEL}", (summonTemplate as ScriptablePet)?.maxLevel ?? 0)
            .Replace("{SUMMONEDEXPERIENCE}", "0");
    }

    public override bool CanUse(Player player, int inventoryIndex, bool isFromPlayer)
    {
        var item = player.inventory.inventory[inventoryIndex].item;
        if (player.IsClient && isFromPlayer && item.summonedHealth <= 0)
            UISmoothPopup.Singleton?.Show(DeadNotice);

        return base.CanUse(player, inventoryIndex, isFromPlayer)
            && player.state is EntityState.Idle or EntityState.Moving
            && NetworkTime.Now >= player.nextRiskyActionTime
            && summonTemplate != null
            && item.summonedHealth >= 1
            && item.summonedLevel <= player.level;
    }

    public override void Use(Player player, int inventoryIndex)
    {
        base.Use(player, inventoryIndex);
        player.nextRiskyActionTime = NetworkTime.Now + RiskyActionPause;
    }

    /// <summary>Brings the companion out with the item's state, and lets the item know it.</summary>
    protected T Summon<T>(Player player, int inventoryIndex, Vector2 position) where T : Summonable
    {
        var slots = player.inventory.inventory;
        var slot = slots[inventoryIndex];
        var companion = (T)summonTemplate!.Create(position);
        companion.owner = player;
        companion.level = slot.item.summonedLevel;
        if (companion is Pet pet)
            pet.experience = slot.item.summonedExperience;
        companion.health = slot.item.summonedHealth;
        player.Network.Server.Spawn(companion.SceneObject);

        slot.item.summoned = companion;
        slots[inventoryIndex] = slot;
        return companion;
    }
}
