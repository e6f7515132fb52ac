using Torvek.Utils;

namespace Nimbora.Game;

/// <summary>
/// The player market at a villager: the offers by category, search text and page, each with its buy button, and a sell
/// panel into whose slot an item of the bag is dragged to be listed at a price. The server answers each query with
/// the page asked for, and checks every purchase and sale again; the window reloads its page after each.
/// </summary>
public sealed partial class UINpcMall : NpcWindow
{
    public const string SellSlotKind = "NpcPlayerMallSlot";

    private Latest<ItemSlot> offeredForSale;
    private MallSystem? subscribed;

    /// <summary>The search text last applied.</summary>
    public string searchValue { get; private set; } = "";

    /// <summary>The bag slot that was dragged into the sell slot; -1 for none.</summary>
    public int sellIndex { get; set; } = -1;

    public ElementType State { get; private set; } = ElementType.Everything;

    /// <summary>The page shown, counted from 0.</summary>
    public int pageIndex { get; private set; }

    /// <summary>Whether the page must be asked for again.</summary>
    public bool needReload { get; private set; } = true;

    /// <summary>Whether a query is on its way, during which the window waits for its answer.</summary>
    public bool locked { get; private set; }

    /// <summary>Shown beside the market on computers, where there is room for the bag's own window.</summary>
    public SceneObject? inventory { get; set; }

    public override void Show()
    {
        base.Show();
        if (!panel.Active)
            return;

        if (!Theme.IsTouch)
            inventory?.Active = true;
        Subscribe();
    }

    /// <summary>Takes a bag slot's stack into the sell slot, and offers all of it.</summary>
    public void PutUpForSale(int index, int amount)
    {
        sellIndex = index;
        sellAmountInput.Text = $"{amount}";
    }

    /// <summary>The answer to the page count: the last page's index, -1 when nothing matches.</summary>
    public void ReceivePageNum(int numPages)
    {
        // Never below the first page, even when there is none, which the label counts as page 0 of 0.
        pageIndex = Math.Max(0, Math.Min(pageIndex, numPages));
        pageIndexTxt.Text = $"{Math.Min(pageIndex, numPages) + 1}/{numPages + 1}";
        MallSystem.instance?.GetElements(State, searchValue, pageIndex);
    }

    /// <summary>The answer to the page: its listings, each with its position among all offers.</summary>
    public void ReceiveElements(UIMallElement[] elements)
    {
        UIUtils.BalanceChildren(UIPlayerMallSlot.Template, elements.Length, content);
        for (var row = 0; row < elements.Length; row++)
        {
            var (slot, element) = (content.Children[row].Get<UIPlayerMallSlot>(), elements[row]);
            slot.Show(element.mallElement);
            slot.buyButton.Clicked.SetListener(() =>
            {
                Player.LocalPlayer?.CmdNpcMallBuyItem(element.index);
                needReload = true;
            });
        }

        emptyText.SceneObject.Active = elements.Length == 0;
        locked = false;
    }

    protected override void FrameUpdate()
    {
        if (!panel.Active && subscribed != null)
            Unsubscribe();
        if (!locked)
            base.FrameUpdate();
    }

    protected override void Refresh(Player player, Npc npc)
    {
        goldAmount.Text = $"{player.gold}";
        openSellPanelButton.Clicked.SetListener(() => sellPanel.Active = !sellPanel.Active);

        // On touch the sell panel's bag takes the list's place.
        listPanel.Active = !Theme.IsTouch || !sellPanel.Active;
        if (!searchBar.HasFocus && searchBar.Text != searchValue)
        {
            searchValue = searchBar.Text;
            Reload();
        }

        ChooseCategory(ev, ElementType.Everything);
        ChooseCategory(bi, ElementType.BasicItems);
        ChooseCategory(eq, ElementType.Equipment);
        PageLeft.Clicked.SetListener(() => Turn(-1));
        PageRight.Clicked.SetListener(() => Turn(1));
        if (needReload && MallSystem.instance is { } market)
        {
            Subscribe();
            market.GetNumPageFor(State, searchValue);
            (needReload, locked) = (false, true);
            return;
        }

        RefreshSelling(player);
    }

    private void Reload()
    {
        pageIndex = 0;
        needReload = true;
    }

    private void Turn(int pages)
    {
        pageIndex += pages;
        needReload = true;
    }

    private void ChooseCategory(Button button, ElementType state)
    {
        button.Clicked.SetListener(() =>
        {
            State = state;
            Reload();
        });
        button.Interactable = State != state;
    }

    private void RefreshSelling(Player player)
    {
        var bag = player.inventory.inventory;
        if (!bag.HasIndex(sellIndex) || bag[sellIndex].amount <= 0)
        {
            offeredForSale = default;
            sellSlot.Clear();
            sellPriceInput.Text = "0";
            sellButton.Interactable = false;
            return;
        }

        var stack = bag[sellIndex];
        if (offeredForSale.ChangesTo(stack))
            sellSlot.Show(stack);
        var amount = Math.Clamp(sellAmountInput.Text.ToInt(0), 1, stack.amount);
        var price = Math.Max(0, sellPriceInput.Text.ToInt(0));
        if (!sellAmountInput.HasFocus)
            sellAmountInput.Text = $"{amount}";
        if (!sellPriceInput.HasFocus)
            sellPriceInput.Text = $"{price}";
        sellButton.Interactable = amount > 0;
        sellButton.Clicked.SetListener(() =>
        {
            player.CmdNpcMallSellItem(sellIndex, amount, price);
            sellIndex = -1;
            needReload = true;
        });
    }

    private void Subscribe()
    {
        if (MallSystem.instance is not { } market || subscribed == market)
            return;

        (market.receivePageNumber, market.receiveElements) = (ReceivePageNum, ReceiveElements);
        (subscribed, needReload) = (market, true);
    }

    private void Unsubscribe()
    {
        if (subscribed is { } market && market.receivePageNumber == ReceivePageNum)
            (market.receivePageNumber, market.receiveElements) = (null, null);
        (subscribed, locked) = (null, false);
    }
}
