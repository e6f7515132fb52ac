using System.Globalization;
using Torvek.Utils;

namespace Nimbora.Game;

/// <summary>
/// The item mall: a page per category of the catalogue, with rows of items or bubble styles at their prices in
/// diamonds. What is bought comes back through the player's state, and the balance through the account service.
/// </summary>
public sealed partial class UIItemMall : Component
{
    /// <summary>The category whose rows are shown; it stays chosen when the window closes.</summary>
    private int _currentCategory;

    /// <summary>Whether the content was built for this opening.</summary>
    private bool _loaded1;

    private Latest<int> shownDiamonds;

    public Key hotKey { get; set; } = Key.X;

    /// <summary>The bag, which opens after an item is bought so that the player sees it arrive.</summary>
    public SceneObject? inventoryPanel { get; init; }

    /// <summary>The appearance change's panel, which <see cref="ChangeCharacter"/> opens.</summary>
    public SceneObject? EditPanel { get; init; }

    /// <summary>Brings the list to its top, once its rows have been laid out.</summary>
    public void ScrollToBeginning()
    {
        scrollRect.Content.RebuildLayout();
        scrollRect.VerticalPosition = 1;
    }

    /// <summary>Builds the window for an opening.</summary>
    public void LoadPanel1(Player player)
    {
        Debug.Log("loading UIItemMall");
        LoadCategory(player, replace: true);
        nameText.Text = player.name;
        levelText.Text = "Lv. " + player.level.ToString(CultureInfo.InvariantCulture);
        ChangeCharacter.Clicked.SetListener(() => Show(EditPanel));
        _loaded1 = true;
    }

    /// <summary>The category buttons, then a row for each entry of the chosen category.</summary>
    public void LoadCategory(Player player) => LoadCategory(player, replace: false);

    protected override void FrameUpdate()
    {
        if (Player.LocalPlayer is not { } player)
        {
            panel.Active = false;
            return;
        }

        if (Input.GetKeyDown(hotKey) && !UIUtils.AnyInputFieldActive())
            panel.Active = !panel.Active;

        if (panel.Active && !_loaded1)
            LoadPanel1(player);
        else if (!panel.Active && _loaded1)
            Unload();

        // The balance and the player's health change while the window is open; the buttons follow them.
        if (!panel.Active)
            return;

        if (shownDiamonds.ChangesTo(ClientAPI.Diamonds))
        {
            currencyAmountText.Text = ClientAPI.Diamonds.ToString(CultureInfo.InvariantCulture);
            Debug.Log($"The item mall shows {ClientAPI.Diamonds} diamonds.");
        }

        foreach (var row in Rows)
            row.Gate(player);
    }

    private IEnumerable<UIItemMallSlot> Rows =>
        itemContent.Children.Where(child => child.Active).Select(child => child.Get<UIItemMallSlot>());

    private void LoadCategory(Player player, bool replace)
    {
        var categories = ItemMallData.ItemMallCategories;
        UIUtils.BalanceChildren(categorySlotTemplate, categories.Count, categoryContent);
        foreach (var (index, category) in categories.Index())
        {
            var button = categoryContent.Children[index].Get<Button>();
            button.SceneObject.FindInChildren<Label>()!.SetTranslated(category.category);
            button.Interactable = index != _currentCategory;
            button.Clicked.SetListener(() => Choose(player, index));
        }

        var entries = categories.ElementAtOrDefault(_currentCategory)?.items ?? [];
        UIUtils.BalanceChildren(itemSlotTemplate, entries.Length, itemContent);
        foreach (var (index, entry) in entries.Index())
            Fill(itemContent.Children[index].Get<UIItemMallSlot>(), entry, index, replace);
    }

    private void Choose(Player player, int index)
    {
        _currentCategory = index;
        ScrollToBeginning();
        LoadCategory(player);
    }

    private void Fill(UIItemMallSlot row, ItemMallItem entry, int index, bool replace)
    {
        var category = _currentCategory;
        if (entry.type == ItemMallType.Item && entry.item is { } template)
        {
            var name = template.name;
            row.Show(entry, template.image, name, new Item(template).ToolTip(), () => Confirm(
                name, "Purchases are non refundable!", category, index, replace, () => Show(inventoryPanel)));
        }
        else if (BubbleStyles.Bubbles.ElementAtOrDefault(entry.index) is { } style)
        {
            row.Show(entry, style.sprite, style.name, style.name, () => Confirm(
                style.name, "This will replace your active bubble, and it's non refundable!", category, index, replace));
        }
    }

    /// <summary>Opens a window in front of the mall: the bag, so that the player sees the item arrive.</summary>
    private static void Show(SceneObject? window)
    {
        if (window == null)
            return;

        window.Active = true;
        UIMovableWindow.BringToFront(window);
    }

    private static void Confirm(
        string name, string warning, int category, int index, bool replace, Action? afterwards = null)
    {
        var question = LocalizationSystem.LoadLine("Are you sure you want to buy ") + "\"" + name + "\""
            + LocalizationSystem.LoadLine("?") + "\n" + LocalizationSystem.LoadLine(warning);
        UIPopup.singleton?.Show(RichText.Escape(question), () =>
        {
            Player.LocalPlayer?.CmdUnlockItem(category, index);
            afterwards?.Invoke();
        }, "Yes", "No", replace);
    }

    /// <summary>A closed window keeps no listeners that could still act on what it showed.</summary>
    private void Unload()
    {
        foreach (var button in categoryContent.Children.Select(child => child.Get<Button>()))
            button.Clicked.Clear();
        foreach (var row in Rows)
            row.unlockButton.Clicked.Clear();
        _loaded1 = false;
    }
}
