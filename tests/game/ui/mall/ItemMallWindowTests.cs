/*
 * Tests the mall window and the character editor reached from it. EnterWithMall adds the account
 * objects and the mall's data to the client before the player spawns, and each test calls it
 * first. The helper properties look the widgets up again at every use, so assertions made after a
 * click see the rows as they are then, not as they were.
 */
namespace Nimbora.Game.Tests;

/// <summary>The mall's window on a client whose player has no diamonds, since nobody signed in to an account.</summary>
public sealed class ItemMallWindowTests : HudRealm
{
    private UIItemMall Mall => The<UIItemMall>();

    [Fact]
    public void The_chosen_category_shows_its_rows_and_stays_chosen_when_the_window_opens_again()
    {
        EnterWithMall();
        Click(The<UIShortcuts>().itemMallButton);
        Assert.True(Mall.panel.Active);
        // The chosen category is the one whose button is locked, so the single false marks the
        // first as chosen.
        Assert.Equal([false, true, true, true], Categories.Select(button => button.Interactable));
        Assert.Equal(
            [
                "Festival Wreath", "Royal Robe", "Gilded Sandals", "Phrygian Cap", "Lion Hood", "Straw Petasos",
                "Festival Tunic", "Robe of the Deep", "Winged Sandals",
            ],
            RowNames);
        // The badge is expected on rows 0 and 4, the Festival Wreath and the Lion Hood, in the
        // order of the names above.
        Assert.Equal([true, false, false, false, true, false, false, false, false], Rows.Select(row => row.limitedTime.Active));

        Click(Categories[2]);
        Assert.Equal(["Laurel", "Aegean", "Blossom", "Gilded"], RowNames);
        Assert.Equal(["30", "40", "50", "90"], Rows.Select(row => row.priceText.Text));

        // The same shortcut button closes the open window, and the X key then opens it again. The
        // third category must still be the locked one, with its own rows listed.
        Click(The<UIShortcuts>().itemMallButton);
        Assert.False(Mall.panel.Active);
        Play(client => client.Press(Key.X));
        Assert.Equal([true, true, false, true], Categories.Select(button => button.Interactable));
        Assert.Equal("Laurel", RowNames[0]);
    }

    [Fact]
    public void Without_diamonds_nothing_can_be_bought_nor_a_new_look_created()
    {
        EnterWithMall();
        Play(client => client.Press(Key.X));
        Assert.All(Rows, row => Assert.False(row.unlockButton.Interactable));
        Assert.Equal("0", Mall.currencyAmountText.Text);

        Click(Mall.ChangeCharacter);
        var edit = The<UICharacterEdit>();
        Assert.True(edit.IsVisible());
        // The editor does open without diamonds; what is refused is the creation, through its
        // locked button.
        Assert.False(edit.createButton.Interactable);
        Click(edit.cancelButton);
        Assert.False(edit.IsVisible());
    }

    [Fact]
    public void The_arrows_go_round_the_heads_and_bodies_from_either_end()
    {
        EnterWithMall();
        var edit = The<UICharacterEdit>();
        var (heads, bodies) = (AppearanceData.Heads.Length, AppearanceData.Bodies.Length);
        // Going left from head 0 wraps to the last index, and one step right wraps back to 0.
        // Labels count from one, so body index 1 reads as Body 2. The methods are called directly,
        // with no need for the window to be open.
        edit.ChangeHead(right: false);
        Assert.Equal((heads - 1, $"Head {heads}/{heads}"), (edit.activeHead, edit.headText.Text));
        edit.ChangeHead(right: true);
        edit.ChangeBody(right: true);
        Assert.Equal((0, 1, $"Body 2/{bodies}"), (edit.activeHead, edit.activeBody, edit.bodyText.Text));
    }

    private Button[] Categories => [.. Mall.categoryContent.Children.Select(child => child.Get<Button>())];

    /// <summary>
    /// Inactive children are left out, so row objects that exist but are not shown do not disturb
    /// the expected lists.
    /// </summary>
    private UIItemMallSlot[] Rows => [.. Mall.itemContent.Children.Where(child => child.Active)
        .Select(child => child.Get<UIItemMallSlot>())];

    private string[] RowNames => [.. Rows.Select(row => row.nameText.Text)];

    private void EnterWithMall() => Enter(beforeSpawn: () =>
    {
        // The authentication object is new and no sign-in follows, which leaves the currency at 0.
        Client.Add(new ClientAPI { _auth = new Authentication(), _serverData = new GetServerAPIData() });
        Client.Add(BubbleStyles.Build());
        Client.Add(ItemMallData.Build());
    });
}
