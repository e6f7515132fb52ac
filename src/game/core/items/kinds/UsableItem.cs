namespace Nimbora.Game;

/// <summary>
/// An item that a player can use from the bag. The server asks <see cref="CanUse"/>, then calls <see cref="Use"/>
/// and tells every client, which calls <see cref="OnUsed"/>.
/// </summary>
public abstract class UsableItem : ScriptableItem
{
    public int minLevel { get; init; }

    /// <summary>Whether the whole stack may be used at once.</summary>
    public bool canUseAll { get; init; }

    /// <summary>Given to the user at each use. While a buff of its name lasts, the item cannot be used.</summary>
    public TargetBuffSkill? cooldownBuff { get; init; }

    /// <summary>Played on the user's own client after a use.</summary>
    public AudioClip? onUse { get; init; }

    public override string ToolTip(bool inItem = false) => base.ToolTip(inItem).Fill("{MINLEVEL}", minLevel);

    /// <summary>Whether the player may use the item in that bag slot now.</summary>
    /// <param name="isFromPlayer">Only the local player's own bag says so, before it sends the use.</param>
    public virtual bool CanUse(Player player, int inventoryIndex, bool isFromPlayer) =>
        player.level >= minLevel
        && (cooldownBuff == null || player.GetBuffIndexByName(cooldownBuff.name) == -1)
        && player.health > 0;

    /// <summary>Changes the player, the slot and the world. The server calls it right after <see cref="CanUse"/>.</summary>
    public virtual void Use(Player player, int inventoryIndex)
    {
        if (cooldownBuff == null)
            return;

        // The cooldown is a buff on the user, which the buff skill gives to its caster's target.
        var target = player.target;
        player.target = player;
        cooldownBuff.Apply(player, 1, Vector2.Zero);
        player.target = target;
    }

    /// <summary>On every client, once the server has said that the item was used.</summary>
    public virtual void OnUsed(Player player)
    {
        if (onUse != null && player.IsLocalPlayer)
            FxSourceController.ChangeAndPlay(onUse);
    }
}
