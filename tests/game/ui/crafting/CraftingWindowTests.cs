/*
 * Drives the crafting window of a remote client, from the menu bar button to the finished item in
 * the server's inventory. Give puts materials into the server's bag and waits until the client
 * knows of them, and the tests then work the rows of the current page. Clicks go through the
 * realm, so the server's answer has had time to arrive before anything is read.
 */
namespace Nimbora.Game.Tests;

public sealed class CraftingWindowTests : HudRealm
{
    [Fact]
    public void The_menu_bar_opens_the_recipes_page_by_page_with_those_that_can_be_made_first()
    {
        Enter();
        Give("Boar Hide", 2);
        var window = The<UICrafting>();
        Click(The<UIShortcuts>().craftingButton);
        Assert.True(window.panel.Active);

        // Rounds up to whole pages of ten: 21 recipes give 30 / 10 = 3 pages, and 20 give 29 / 10
        // = 2.
        var pages = (ScriptableRecipe.NumberOfRecipes() + 9) / 10;
        Assert.Equal($"1/{pages}", window.pageText.Text);
        Assert.Equal((false, true), (window.prevPage.Interactable, window.nextPage.Interactable));
        Assert.Equal(10, window.ingredientContent.Children.Count);
        // Two hides suffice for one leather, the only recipe in reach, so it comes first and the
        // row after it cannot be clicked.
        Assert.Equal(("Cured Leather", true), (Row(0).textName.Text, Row(0).button.Interactable));
        Assert.False(Row(1).button.Interactable);
        Assert.Equal("Craft (100%)", Row(0).textProb.Text);

        Click(window.nextPage);
        Assert.Equal(($"2/{pages}", true), (window.pageText.Text, window.prevPage.Interactable));
        // The second page holds what is left after ten: with 13 recipes it has 3 rows.
        Assert.Equal(Math.Min(10, ScriptableRecipe.NumberOfRecipes() - 10), window.ingredientContent.Children.Count);

        Click(The<UIShortcuts>().craftingButton);
        Assert.False(window.panel.Active);
    }

    [Fact]
    public void The_amount_stays_within_what_the_bag_allows_and_the_outcome_is_shown_once()
    {
        Enter();
        // Six hides at two a piece allow three, so a typed 9 is cut to 3, and text that is no
        // number falls back to 1.
        Give("Boar Hide", 6);
        Click(The<UIShortcuts>().craftingButton);
        var row = Row(0);
        row.OnUpdated("9");
        Assert.Equal("3", row.field.Text);
        row.OnUpdated("many");
        Assert.Equal("1", row.field.Text);

        row.OnUpdated("3");

        Click(row.button);
        Assert.Equal(SuccessState.InProgress, Me.craftingState);
        Realm.RunFor(0.5);
        Assert.True(The<UICrafting>().craftingInfo.Active);

        Realm.RunFor(1.5);
        var window = The<UICrafting>();
        Assert.Equal((true, "Cured Leather\n (3/3)"), (window.success.Active, window.successText.Text));
        Assert.Equal((SuccessState.None, 0), (Me.craftingState, Hero.inventory.InventoryCount(Item("Boar Hide"))));
        Assert.Equal(3, Hero.inventory.InventoryCount(Item("Cured Leather")));
        // With the hides used up the recipe is no longer among the first, so it has to be searched
        // for.
        var leather = RowNamed("Cured Leather");
        Assert.Equal(("0", false), (leather.field.Text, leather.button.Interactable));
    }

    [Fact]
    public void A_craft_bursts_over_the_window_folds_the_touch_menu_and_ends_when_the_window_is_put_away()
    {
        Enter(DeviceType.Phone);
        Give("Boar Hide", 2);
        var (menu, window) = (The<UIShortcuts>(), The<UICrafting>());
        // The touch menu starts folded, and the second lets it unfold before the crafting button
        // is clicked.
        Play(client => client.Click(MiddleOf(menu.closeButton!)), thenSeconds: 1);
        Click(menu.craftingButton);
        Click(Row(0).button);
        Realm.RunUntil(() => window.burst.anim);
        Assert.Equal("cured-leather", window.burst.craftGO.Get<Image>().Sprite?.Name);

        Realm.RunFor(1);
        Assert.Equal((false, true), (menu.isOpen, window.burst.SceneObject.IsActive));
        // Hiding the panel for some frames while the burst still runs must end it for good, so
        // that showing the panel again does not resume it.
        window.panel.Active = false;
        Realm.RunFrames();
        window.panel.Active = true;
        Realm.RunFrames();
        Assert.Equal((false, false), (window.burst.anim, window.burst.SceneObject.IsActive));
    }

    /// <summary>The row of a recipe, turning the pages until it shows: those that cannot be made come last.</summary>
    private UIRecipeSlot RowNamed(string name)
    {
        var window = The<UICrafting>();
        while (true)
        {
            // Read anew on each pass, because turning the page changes what the rows show.
            var rows = window.ingredientContent.Children.Select(child => child.Get<UIRecipeSlot>());
            if (rows.FirstOrDefault(each => each.SceneObject.IsActive && each.textName.Text == name) is { } row)
                return row;
            // Ends the search with a message on the last page, where the loop would otherwise
            // never finish.
            Assert.True(window.nextPage.Interactable, $"No page shows the recipe {name}.");
            Click(window.nextPage);
        }
    }

    /// <summary>
    /// Counts from zero within the page that is shown, not within all recipes.
    /// </summary>
    private UIRecipeSlot Row(int place) => The<UICrafting>().ingredientContent.Children[place].Get<UIRecipeSlot>();

    private static ScriptableItem Item(string name) => ScriptableItem.Registry.Find(name)!;

    private void Give(string name, int amount)
    {
        // The item is made for the server's stage, which owns the bag. The first place is
        // overwritten, so a second call replaces the earlier gift instead of adding to it.
        Realm.Server.Stage.MakeCurrent();
        Hero.inventory.inventory[0] = new ItemSlot(new Item(Item(name)), amount);
        Realm.RunFor(0.3);
    }
}
