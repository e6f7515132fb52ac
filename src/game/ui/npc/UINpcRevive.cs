namespace Nimbora.Game;

/// <summary>A keeper's revival: the dead companion's item dragged into the slot is brought back, for a price.</summary>
public sealed partial class UINpcRevive : NpcWindow
{
    public const string Kind = "NpcReviveSlot";

    private Latest<ItemSlot> shown;

    /// <summary>The first revival window that started, into which drops into its slot write.</summary>
    public static UINpcRevive? singleton => SingletonOf<UINpcRevive>();

    /// <summary>The bag slot that was dragged in; -1 for none.</summary>
    public int itemIndex { get; set; } = -1;

    protected override void OnCreated() => DecideSingleton(this);

    protected override void Refresh(Player player, Npc npc)
    {
        var bag = player.inventory.inventory;
        if (!bag.HasIndex(itemIndex) || bag[itemIndex] is not { IsFilled: true } stack
            || stack.item.data is not SummonableItem summoner)
        {
            shown = default;
            itemSlot.Clear();
            (costsText.Text, reviveButton.Interactable) = ("0", false);
            return;
        }

        if (summoner.summonTemplate == null)
            return;

        if (shown.ChangesTo(stack))
            itemSlot.Show(stack);
        costsText.Text = $"{summoner.revivePrice}";
        reviveButton.Interactable = stack.item.summonedHealth == 0 && player.gold >= summoner.revivePrice;
        reviveButton.Clicked.SetListener(() =>
        {
            player.CmdNpcReviveSummonable(itemIndex);
            itemIndex = -1;
        });
    }
}
