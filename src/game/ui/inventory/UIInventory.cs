using Torvek.Utils;

namespace Nimbora.Game;

/// <summary>The local player's bag: a slot for each place, the gold, the arena's stake and the trash.</summary>
public sealed partial class UIInventory : Component
{
    private readonly Prototype slotTemplate = new("Bag slot", () => new UIInventorySlot().SceneObject);
    private readonly UIInventorySlot trashSlot;
    private Latest<long> shownGold;
    private Latest<int> shownBet;

    /// <summary>The window that shows the bag; without one the bag counts as always open.</summary>
    public SceneObject? panel { get; set; }

    public SceneObject content { get; }

    public Label goldText { get; }

    public Label betText { get; }

    public SceneObject betPanel { get; }

    public UIDragAndDropable trash => trashSlot.dragAndDropable;

    public Image trashImage => trashSlot.image;

    public SceneObject trashOverlay => trashSlot.amountOverlay;

    public Label trashAmountText => trashSlot.amountText;

    /// <summary>Whether the slots are as many as the bag's places.</summary>
    public bool pageLoaded { get; private set; }

    /// <summary>Whether a click on a slot uses its item.</summary>
    public bool canUseObjects { get; set; } = true;

    public bool hasPanel { get; private set; }

    protected override void OnCreated() => hasPanel = panel != null;

    protected override void OnDeactivated() => pageLoaded = false;

    protected override void FrameUpdate()
    {
        if (Player.LocalPlayer is not { } player)
        {
            panel?.Active = false;
            return;
        }

        if (panel is { Active: false })
        {
            pageLoaded = false;
            return;
        }

        var bag = player.inventory.inventory;
        if (!pageLoaded)
            LoadPage(bag.Count);

        for (var i = 0; i < bag.Count && i < content.Children.Count; i++)
            Fill(content.Children[i].Get<UIInventorySlot>(), i, bag[i]);

        if (shownGold.ChangesTo(player.gold))
            goldText.Text = $"{player.gold}";
        betPanel.Active = player.bet > 0;
        if (shownBet.ChangesTo(player.bet))
            betText.Text = $"{player.bet}";

        trashSlot.Show(player.trash);
    }

    private void LoadPage(int places)
    {
        UIUtils.BalanceChildren(slotTemplate, places, content);
        foreach (var (index, child) in content.Children.Take(places).Index())
        {
            var slot = child.Get<UIInventorySlot>();
            slot.TakePlace(index);
            slot.button.Clicked.SetListener(() => Use(slot, index));
        }

        pageLoaded = true;
    }

    private static void Fill(UIInventorySlot slot, int index, ItemSlot stack)
    {
        slot.Show(stack);
        (slot.dragAndDropable.item, slot.dragAndDropable.canUseAll) =
            (index, stack.Template is UsableItem { canUseAll: true });
    }

    /// <summary>A click uses the item, unless the slot is busy with its amount popup.</summary>
    private void Use(UIInventorySlot slot, int index)
    {
        if (!canUseObjects || Player.LocalPlayer is not { } player)
            return;

        pageLoaded = false;
        var bag = player.inventory.inventory;
        if (slot.tooltip.ToolC is { isInInventory: true } && !slot.dragAndDropable.IsPopupOpen
            && bag.HasIndex(index) && bag[index].Template is UsableItem usable
            && usable.CanUse(player, index, isFromPlayer: true))
            player.CmdUseInventoryItem(index);
    }
}
