using System.Globalization;
using Torvek.Utils;

namespace Nimbora.Game;

/// <summary>
/// Every recipe, page by page and those that can be made now first, with the progress and the outcome of a craft.
/// </summary>
public sealed partial class UICrafting : Component
{
    private static readonly Prototype RowTemplate = new("Recipe", () => new UIRecipeSlot().SceneObject);

    private readonly Action<ListChange<ItemSlot>> bagChanged;
    private Player? watched;

    public SceneObject panel { get; }

    /// <summary>Holds the rows of the page.</summary>
    public SceneObject ingredientContent { get; }

    /// <summary>Shown while the player crafts.</summary>
    public SceneObject craftingInfo { get; }

    public Slider progressSlider { get; }

    /// <summary>Whether the rows show what the bag holds; they are built again when it is not.</summary>
    public bool loaded { get; private set; }

    public SceneObject success { get; }

    public SceneObject failure { get; }

    public Label successText { get; }

    public Label failureText { get; }

    public Image successImg { get; }

    public Image failureImg { get; }

    /// <summary>What plays over the window when a craft succeeds.</summary>
    public CraftAnim burst { get; }

    /// <summary>The units that the last craft asked for.</summary>
    public int amount { get; private set; }

    public int pages { get; private set; } = 1;

    public int activePage { get; private set; } = 1;

    public Button nextPage { get; }

    public Button prevPage { get; }

    public Label pageText { get; }

    public int pageSize { get; init => field = Math.Max(1, value); } = 10;

    /// <summary>The recipe being crafted.</summary>
    public ScriptableRecipe? active { get; private set; }

    protected override void FrameUpdate()
    {
        if (!panel.Active)
        {
            // A burst belongs to the craft that the player put away with the window.
            if (burst.anim)
                burst.SceneObject.Get<AnimationReader>().FinishAnimation();
            loaded = false;
            return;
        }

        if (Player.LocalPlayer is not { } player)
            return;

        Watch(player);
        ShowProgress(player);
        ShowOutcome(player);
        if (!loaded)
            UpdateUI(player);
    }

    protected override void OnDeactivated() => loaded = false;

    /// <summary>Lists the recipes of the active page.</summary>
    public void UpdateUI(Player player)
    {
        loaded = true;
        var order = ScriptableRecipe.AllIndex(player);
        Debug.Log($"The crafting window lists {order.Count} recipes.");

        pages = Math.Max(1, (order.Count + pageSize - 1) / pageSize);
        activePage = Math.Clamp(activePage, 1, pages);
        pageText.Text = $"{activePage}/{pages}";
        (nextPage.Interactable, prevPage.Interactable) = (activePage < pages, activePage > 1);
        nextPage.Clicked.SetListener(() => Turn(player, +1));
        prevPage.Clicked.SetListener(() => Turn(player, -1));

        var first = pageSize * (activePage - 1);
        var shown = Math.Min(pageSize, order.Count - first);
        UIUtils.BalanceChildren(RowTemplate, shown, ingredientContent);
        for (var k = 0; k < shown; k++)
        {
            var (index, row) = (order[first + k], ingredientContent.Children[k].Get<UIRecipeSlot>());
            row.Show(ScriptableRecipe.array[index], index, player, () => Craft(player, index, row));
        }
    }

    /// <summary>What the rows say follows the bag, whose news may come after the end of a craft.</summary>
    private void Watch(Player player)
    {
        if (watched == player)
            return;

        watched?.inventory.inventory.Changed -= bagChanged;
        (watched = player).inventory.inventory.Changed += bagChanged;
        loaded = false;
    }

    private void Turn(Player player, int by)
    {
        activePage = Math.Clamp(activePage + by, 1, pages);
        UpdateUI(player);
    }

    private void Craft(Player player, int index, UIRecipeSlot row)
    {
        if (player.state == EntityState.Crafting)
            return;

        var recipe = ScriptableRecipe.array[index];
        amount = row.Typed;
        player.craftingState = SuccessState.InProgress;
        successText.Text = failureText.Text = LocalizationSystem.LoadLine(recipe.name);
        successImg.Sprite = failureImg.Sprite = recipe.result?.image;
        successImg.Color = failureImg.Color = Color.White;
        success.Active = failure.Active = false;
        player.CmdCraft(index, amount);
    }

    private void ShowProgress(Player player)
    {
        if (player.state == EntityState.Crafting)
        {
            craftingInfo.Active = true;
            active = ScriptableRecipe.At(player.activeRecipeIndex);
            var time = active?.craftingTime ?? 0;
            progressSlider.Value = time > 0
                ? (float)((NetworkTime.Now - (player.craftingTimeEnd - time)) / time)
                : 1;
        }
        else if (craftingInfo.Active)
        {
            // What the bag holds has changed.
            craftingInfo.Active = false;
            loaded = false;
        }
    }

    private void ShowOutcome(Player player)
    {
        if (player.craftingState == SuccessState.Failed)
        {
            failure.Active = true;
        }
        else if (player.craftingState == SuccessState.Success)
        {
            if (amount > 1)
                successText.Text += string.Create(CultureInfo.InvariantCulture, $"\n ({player.amount}/{amount})");
            success.Active = true;
            burst.Play(successImg.Sprite);
        }
        else
        {
            return;
        }

        player.craftingState = SuccessState.None;
    }
}
