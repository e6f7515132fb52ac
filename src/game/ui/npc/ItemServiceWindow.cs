namespace Nimbora.Game;

/// <summary>
/// A villager's service for one item that the player drags in from the bag, such as a repair or a revival: it shows
/// the item, what the service costs, and a button that pays when the player may.
/// </summary>
public abstract class ItemServiceWindow<TTemplate> : NpcWindow where TTemplate : ScriptableItem
{
    private Latest<ItemSlot> shown;

    protected ItemServiceWindow(string title, string hint, string kind, string action)
    {
        var window = ServiceSlotWindow.Build(title, hint, kind, action);
        (itemSlot, costsText, reviveButton) = (window.Slot, window.Costs, window.Button);
        Layouts.Host(this, panel = window.Panel);
    }

    public UINpcItemSlot itemSlot { get; }

    public Label costsText { get; }

    /// <summary>The button that pays; every such window names it as the revival's does.</summary>
    public Button reviveButton { get; }

    /// <summary>The bag slot that was dragged in; -1 for none.</summary>
    public int itemIndex { get; set; } = -1;

    protected sealed override void Refresh(Player player, Npc npc)
    {
        var bag = player.inventory.inventory;
        if (!bag.HasIndex(itemIndex) || bag[itemIndex] is not { IsFilled: true } stack
            || stack.item.data is not TTemplate template)
        {
            shown = default;
            itemSlot.Clear();
            Offer("0", payable: false);
            return;
        }

        Refresh(player, stack, template);
    }

    /// <summary>Shows a stack of the service's kind, and offers the service for it.</summary>
    protected abstract void Refresh(Player player, ItemSlot stack, TTemplate template);

    protected void Show(ItemSlot stack)
    {
        if (shown.ChangesTo(stack))
            itemSlot.Show(stack);
    }

    protected void Offer(string cost, bool payable)
    {
        (costsText.Text, reviveButton.Interactable) = (cost, payable);
    }

    /// <summary>Binds the button to a command for the slot that was dragged in, which is then let go.</summary>
    protected void PayWith(Action<int> command) => reviveButton.Clicked.SetListener(() =>
    {
        command(itemIndex);
        itemIndex = -1;
    });
}
