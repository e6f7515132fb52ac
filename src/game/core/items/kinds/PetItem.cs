namespace Nimbora.Game;

/// <summary>Calls a pet to its owner's side. Only one pet can be out at a time.</summary>
public sealed class PetItem : SummonableItem
{
    public override bool CanUse(Player player, int inventoryIndex, bool isFromPlayer) =>
        base.CanUse(player, inventoryIndex, isFromPlayer) && player.activePet == null;

    public override void Use(Player player, int inventoryIndex)
    {
        base.Use(player, inventoryIndex);
        player.activePet = Summon<Pet>(player, inventoryIndex, player.petDestination);
    }

    protected internal override string? FindProblem() =>
        summonTemplate is not (null or ScriptablePet) ? "summonTemplate: it is no pet" : base.FindProblem();
}
