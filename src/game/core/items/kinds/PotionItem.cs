namespace Nimbora.Game;

/// <summary>A drink that gives health, mana or experience to its user, and health to the user's pet.</summary>
public sealed class PotionItem : UsableItem
{
    public int usageHealth { get; init; }

    public int usageMana { get; init; }

    public int usageExperience { get; init; }

    public int usagePetHealth { get; init; }

    public override string ToolTip(bool inItem = false) => base.ToolTip(inItem)
        .Fill("{USAGEHEALTH}", usageHealth)
        .Fill("{USAGEMANA}", usageMana)
        .Fill("{USAGEEXPERIENCE}", usageExperience)
        .Fill("{USAGEPETHEALTH}", usagePetHealth);

    /// <summary>A pet's share needs a living pet to go to.</summary>
    public override bool CanUse(Player player, int inventoryIndex, bool isFromPlayer) =>
        base.CanUse(player, inventoryIndex, isFromPlayer)
        && (player.activePet == null || usagePetHealth == 0 || player.activePet.health > 0);

    /// <summary>It is drunk even at full health.</summary>
    public override void Use(Player player, int inventoryIndex)
    {
        base.Use(player, inventoryIndex);
        player.health = Plus(player.health, usageHealth);
        player.mana = Plus(player.mana, usageMana);
        player.experience = player.experience + (long)usageExperience;
        if (player.activePet is { } pet)
            pet.health = Plus(pet.health, usagePetHealth);
        player.TakeOneFrom(inventoryIndex);
    }

    private static int Plus(int value, int more) => (int)Math.Clamp((long)value + more, int.MinValue, int.MaxValue);
}
