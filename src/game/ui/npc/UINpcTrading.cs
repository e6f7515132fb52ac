using Torvek.Utils;

namespace Nimbora.Game;

/// <summary>
/// A villager's shop: its stock with filters, what the player picked to buy, and the stack that the player dragged
/// into the sell slot. The server checks every purchase and sale again.
/// </summary>
public sealed partial class UINpcTrading : NpcWindow
{
    public const string SellSlotKind = "NpcSellSlot";

    private readonly Prototype slotTemplate = new("Stock slot", () => UINpcItemSlot.Create("NpcStockSlot").SceneObject);
    private Latest<ScriptableItem?> offered;
    private Item offeredItem;
    private Latest<ItemSlot> sold;

    /// <summary>The stock that the filters let through, by its index in the shop.</summary>
    private readonly List<int> listed = [];

    public ElementType State { get; private set; } = ElementType.Everything;

    /// <summary>Into the villager's stock, the sale items and then the sale equipment; -1 for nothing.</summary>
    public int buyIndex { get; set; } = -1;

    /// <summary>The bag slot that was dragged into the sell slot; -1 for none.</summary>
    public int sellIndex { get; set; } = -1;

    /// <summary>Shown beside the shop on computers, where there is room for the bag's own window.</summary>
    public SceneObject? inventory { get; set; }

    /// <summary>Whether the stock is a class that the player belongs to, or for everyone.</summary>
    public static bool Suits(EquipmentItem equipment, Player player) =>
        equipment.compatibleClasses == Class.Everything
        || (Enum.TryParse<Class>(player.className, out var playerClass)
            && playerClass != Class.None && equipment.compatibleClasses.HasFlag(playerClass));

    public override void Show()
    {
        base.Show();
        if (panel.Active && !Theme.IsTouch)
            inventory?.Active = true;
    }

    /// <summary>Takes a bag slot's stack into the sell slot, and offers all of it.</summary>
    public void PutUpForSale(int index, int amount)
    {
        sellIndex = index;
        sellAmountInput.Text = $"{amount}";
    }

    /// <summary>Whether the filters show a shop entry to a player.</summary>
    public bool IsListed(ScriptableItem template, Player player) => template is EquipmentItem equipment
        ? State != ElementType.BasicItems && IsAffordable(template, player) && (!usable.IsOn || Suits(equipment, player))
        : State != ElementType.Equipment && IsAffordable(template, player) && FitsQuiver(template, player);

    /// <summary>Packs of arrows go to those whose off hand takes arrows, and other packs to the rest.</summary>
    private static bool FitsQuiver(ScriptableItem template, Player player) => template is not PackedItem pack
        || pack.category.StartsWith('A') == (player.EquipmentInfo.ElementAtOrDefault(4).requiredCategory == "Arrows");

    protected override void Refresh(Player player, Npc npc)
    {
        goldTxt.Text = $"{player.gold}";
        ChooseFilter(ev, ElementType.Everything);
        ChooseFilter(bi, ElementType.BasicItems);
        ChooseFilter(eq, ElementType.Equipment);
        ListStock(player, npc);
        RefreshBuying(player, npc);
        RefreshSelling(player);
    }

    private static int AmountIn(InputField input, int most)
    {
        var amount = Math.Clamp(input.Text.ToInt(0), 1, Math.Max(1, most));
        if (!input.HasFocus)
            input.Text = $"{amount}";
        return amount;
    }

    private bool IsAffordable(ScriptableItem template, Player player) =>
        !buyable.IsOn || template.buyPrice <= player.gold;

    private void ChooseFilter(Button button, ElementType state)
    {
        button.Clicked.SetListener(() => State = state);
        button.Interactable = State != state;
    }

    private void ListStock(Player player, Npc npc)
    {
        listed.Clear();
        for (var index = 0; index < npc.SaleCount; index++)
        {
            if (IsListed(npc.SaleAt(index)!, player))
                listed.Add(index);
        }

        UIUtils.BalanceChildren(slotTemplate, listed.Count, content);
        for (var place = 0; place < listed.Count; place++)
        {
            var (slot, index) = (content.Children[place].Get<UINpcItemSlot>(), listed[place]);
            slot.Show(npc.SaleAt(index)!);
            slot.button.Clicked.SetListener(() => buyIndex = index);
        }
    }

    private void RefreshBuying(Player player, Npc npc)
    {
        if (npc.SaleAt(buyIndex) is not { } template)
        {
            offered = default;
            buySlot.Clear();
            (buyCostsText.Text, buyButton.Interactable) = ("0", false);
            return;
        }

        if (offered.ChangesTo(template))
        {
            offeredItem = new Item(template);
            buySlot.Show(template);
        }
        var amount = AmountIn(buyAmountInput, template.maxStack);
        var cost = template.buyPrice.TimesSaturating(amount);
        buyCostsText.Text = $"{cost}";
        buyButton.Interactable = player.gold >= cost && player.inventory.InventoryCanAdd(offeredItem, amount);
        buyButton.Clicked.SetListener(() =>
        {
            player.CmdNpcBuyItem(buyIndex, amount);
            buyIndex = -1;
        });
    }

    private void RefreshSelling(Player player)
    {
        var bag = player.inventory.inventory;
        if (!bag.HasIndex(sellIndex) || !bag[sellIndex].IsFilled)
        {
            sold = default;
            sellSlot.Clear();
            (sellCostsText.Text, sellButton.Interactable) = ("0", false);
            return;
        }

        var stack = bag[sellIndex];
        if (sold.ChangesTo(stack))
            sellSlot.Show(stack);
        var amount = AmountIn(sellAmountInput, stack.amount);
        sellCostsText.Text = $"{stack.item.sellPrice.TimesSaturating(amount)}";
        sellButton.Interactable = amount > 0;
        sellButton.Clicked.SetListener(() => player.CmdNpcSellItem(sellIndex, amount));
    }
}
