/*
 * Drives a villager's windows end to end on a remote client. Each test starts with Meet, which
 * enters the realm, spawns the shopkeeper on the server and clicks him. It then works one service
 * window and checks the window's texts along with the server's player, reached through Hero and
 * Bag. Tests that fill the bag or the bank run the realm for 0.3 seconds before they open a
 * window, so that the client has the new contents to show. Drop replaces the pointer drag where
 * the bag window is not open.
 */
namespace Nimbora.Game.Tests;

/// <summary>A remote client whose player stands beside a shopkeeper who offers every service.</summary>
public sealed class NpcWindowTests : HudRealm
{
    private static readonly Vector2 Stall = new(1.5f, 0);

    private Npc npc = null!;

    /// <summary>
    /// Looked up afresh at each read. What is set through it changes the client's villager and
    /// leaves the server's npc as it was.
    /// </summary>
    private Npc Seen => Client.CopyOf(npc)!;

    private SyncListItemSlot Bag => Hero.inventory.inventory;

    [Theory]
    [InlineData(DeviceType.Computer)]
    [InlineData(DeviceType.Phone)]
    public void A_second_click_on_a_villager_in_reach_greets_the_player_with_its_services(DeviceType device)
    {
        Meet(device);
        var dialogue = The<UINpcDialogue>();
        Assert.True(dialogue.panel.Active);
        Assert.Equal("Well met.", dialogue.welcomeText.Text);
        // Trading, plus the seven services whose flags the next test turns off, make eight.
        Assert.Equal(8, dialogue.numOfActivatedButton);

        Click(dialogue.repairButton);
        Assert.Equal((false, true), (dialogue.panel.Active, The<UINpcRepair>().panel.Active));

        // The stall is at x = 1.5, so the warp to x = -4 puts 5.5 units between them, and the open
        // window must close by itself.
        Hero.agent.Warp(new(-4, 0));
        Realm.RunFor(0.5);
        Assert.False(The<UINpcRepair>().panel.Active);
    }

    [Fact]
    public void A_villager_with_only_a_shop_opens_it_at_once_and_a_tap_on_speak_does_as_a_click()
    {
        Meet(DeviceType.Tablet, talk: false);
        // The flags are cleared on the client's copy because that is where the dialogue is opened.
        // With trading as the one service left, the greeting has nothing to choose from and is
        // skipped.
        Seen.offersBankManagement = Seen.offersEquipmentRepair = Seen.offersEquipmentMerge = false;
        Seen.offersSummonableRevive = Seen.offersPlayerMallAccess = false;
        Seen.offersGuildManagement = Seen.offersLeaderboard = false;
        // Meet has clicked just once here, which selects the villager without talking to him; the
        // button takes the place of the second click.
        Click(The<UITarget>().Speak!);
        Assert.Equal((false, true), (The<UINpcDialogue>().panel.Active, The<UINpcTrading>().panel.Active));
    }

    [Fact]
    public void The_shop_buys_what_is_picked_and_sells_what_is_dragged_into_its_slot()
    {
        Meet();
        Click(The<UINpcDialogue>().tradingButton);
        var shop = The<UINpcTrading>();
        Assert.Equal(2, shop.content.Children.Count);

        Click(shop.content.Children[0].Get<UINpcItemSlot>().parts);
        Play(client =>
        {
            client.Click(MiddleOf(shop.buyAmountInput));
            // Selecting the old text first makes the typed digit replace it; otherwise the 3 would
            // be added to what the field already holds.
            shop.buyAmountInput.SelectAll();
            client.Type("3");
        });
        // Three pieces at 5 gold each cost 15, which leaves 1000 - 15 = 985 after the purchase.
        Assert.Equal("15", shop.buyCostsText.Text);
        Click(shop.buyButton);
        Assert.Equal((985, 3), (Hero.gold, Bag[0].amount));
        // An index of -1 means that nothing is picked; buying must reset it.
        Assert.Equal(-1, shop.buyIndex);

        Click(shop.activateSellPanel);
        // The icon's scene object is named after the bag index it shows, so "0" finds the stack of
        // three just bought.
        var bagSlot = shop.sellPanel.FindAllInChildren<UINpcItemSlot>().First(slot => slot.parts.Icon.SceneObject.Name == "0");
        Play(client => client.Drag(MiddleOf(bagSlot.parts), MiddleOf(shop.sellSlot.parts)));
        // Dropping a stack proposes its whole amount: 3 pieces at 2 gold each bring 6.
        Assert.Equal(("3", "6"), (shop.sellAmountInput.Text, shop.sellCostsText.Text));

        Play(client =>
        {
            client.Click(MiddleOf(shop.sellAmountInput));
            shop.sellAmountInput.SelectAll();
            client.Type("2");
        });
        Click(shop.sellButton);
        // Two pieces sold at 2 gold add 4 to 985, and one of the three stays in the bag.
        Assert.Equal((989, 1), (Hero.gold, Bag[0].amount));
        // The field still held 2, more than the single piece left, so it has to come down to 1.
        Assert.Equal("1", shop.sellAmountInput.Text);
    }

    [Fact]
    public void The_filters_list_only_the_kind_the_purse_and_the_class_allow()
    {
        Meet();
        Click(The<UINpcDialogue>().tradingButton);
        var shop = The<UINpcTrading>();
        Click(shop.eq);
        Assert.Single(shop.content.Children);
        Assert.False(shop.eq.Interactable);

        Click(shop.ev);
        // The first entry costs 5 gold in the shop test, well within 99, so one entry remaining
        // means that the other was filtered out.
        Hero.gold = 99;
        Click(shop.buyable);
        Assert.Single(shop.content.Children);
    }

    [Fact]
    public void Repair_is_offered_only_for_a_worn_piece_and_mends_it()
    {
        Meet();
        // One local slot fills both places. Place 2 has to keep the state it was given before the
        // wear was set to 25, or the two drops below would show the same price.
        var blade = new ItemSlot(new Item(Realm.Server.Fixtures.Blade), 1);
        Bag[2] = blade;
        blade.item.equipmentHealth = 25;
        Bag[3] = blade;
        Realm.RunFor(0.3);
        Click(The<UINpcDialogue>().repairButton);
        var repair = The<UINpcRepair>();

        Drop(2, repair.itemSlot);
        // The piece in place 2 is not worn. The window still names a price, so the greyed button
        // alone tells that there is nothing to mend.
        Assert.False(repair.reviveButton.Interactable);
        Assert.Equal("100", repair.costsText.Text);

        Drop(3, repair.itemSlot);
        Assert.Equal("75", repair.costsText.Text);
        Click(repair.reviveButton);
        // The repair takes the 75 gold shown, 1000 - 75 = 925, and raises the piece from 25 to 50.
        // The button that mends is called reviveButton in this window too.
        Assert.Equal((925, 50), (Hero.gold, Bag[3].item.equipmentHealth));
        Assert.Equal(-1, repair.itemIndex);
    }

    [Fact]
    public void Revival_is_offered_only_for_a_fallen_companion_and_brings_it_back()
    {
        Meet();
        var whistle = new ItemSlot(new Item(Realm.Server.Companions().Whistle), 1);
        Bag[2] = whistle;
        // Zero health marks the companion as fallen; place 2 was filled before this and must stay
        // alive.
        whistle.item.summonedHealth = 0;
        Bag[3] = whistle;
        Realm.RunFor(0.3);
        Click(The<UINpcDialogue>().reviveButton);
        var revive = The<UINpcRevive>();

        Drop(2, revive.itemSlot);
        Assert.Equal(("10", false), (revive.costsText.Text, revive.reviveButton.Interactable));

        Drop(3, revive.itemSlot);
        Click(revive.reviveButton);
        // The price of 10 leaves 990 gold, the companion returns with 50 health, and the window
        // lets go of the bag index.
        Assert.Equal((990, 50, -1), (Hero.gold, Bag[3].item.summonedHealth, revive.itemIndex));
    }

    [Fact]
    public void The_merge_window_lists_each_kind_once_takes_two_copies_and_shows_the_answer()
    {
        Meet();
        var blade = new ItemSlot(new Item(Realm.Server.Fixtures.Blade), 1);
        (Bag[1], Bag[4], Bag[6]) = (blade, blade, new ItemSlot(new Item(Realm.Server.Fixtures.Herb), 1));
        Realm.RunFor(0.3);
        Click(The<UINpcDialogue>().mergeButton);
        var merge = The<UINpcMerge>();
        var entries = merge.content.Children.Select(child => child.Get<UIMergeSlot>()).ToList();
        // Two blades and a herb give two entries, not three: the blades share the first, which can
        // be picked, and the herb's is greyed.
        Assert.Equal([true, false], entries.Select(entry => entry.nameButton.Interactable));

        Click(entries[0].nameButton);
        // After the first pick the list narrows to a single entry for the second copy; once that
        // is taken too, nothing is left to choose.
        Click(merge.content.Children.Single().Get<UIMergeSlot>().nameButton);
        Assert.Empty(merge.content.Children);
        Assert.Equal(("100", "100%", "x1"), (merge.priceText.Text, merge.chanceText.Text, merge.mergeText.Text));

        // The draws are fixed before the click because the server rolls during the merge; set
        // later, they would leave the bonus to chance.
        Realm.Server.Dice.WillDraw(0, 2);
        Click(merge.mergeButton);
        Realm.RunFor(0.3);
        Assert.True(merge.success.Active);
        Assert.Equal("+ DamageBonus", merge.successTxt.Text);
        Assert.Equal((true, merge.successImg1.Sprite), (merge.burst.anim, merge.burst.mergeGO.Get<Image>().Sprite));
        Realm.RunFor(1);
        Assert.Equal(new Vector2(2), merge.burst.lightGO.Transform.LocalScale);
        // The price of 100 is paid, and the copy in place 4 is used up.
        Assert.Equal((900, 0), (Hero.gold, Bag[4].amount));
    }

    [Fact]
    public void The_bank_shows_each_vault_slot_with_its_amount_and_merges()
    {
        Meet();
        var blade = new ItemSlot(new Item(Realm.Server.Fixtures.Blade), 1);
        (blade.item.mergeLevel1, blade.item.mergeLevel2) = (1, 2);
        var bank = Hero.local.bank;
        (bank[0], bank[3]) = (new ItemSlot(new Item(Realm.Server.Fixtures.Herb), 1), blade);
        bank[5] = new ItemSlot(new Item(Realm.Server.Fixtures.Herb), 7);
        Realm.RunFor(0.3);
        Click(The<UINpcDialogue>().bankButton);

        var slots = The<UIBank>().content.Children.Select(child => child.Get<UINpcItemSlot>()).ToList();
        Assert.Equal(bank.Count, slots.Count);
        // Place 3 is checked by name to prove that the list follows the vault's own order, empty
        // places included.
        Assert.Equal(("3", "x2"), (slots[3].parts.Icon.SceneObject.Name, slots[3].parts.Merge.Text.Text));
        // A single piece shows no amount and an unmerged one no merge label, while the seven herbs
        // in place 5 show theirs.
        Assert.Equal((false, false, true), (slots[0].parts.Amount.SceneObject.Active,
            slots[0].parts.Merge.SceneObject.Active, slots[3].parts.Merge.SceneObject.Active));
        Assert.Equal((true, "7"), (slots[5].parts.Amount.SceneObject.Active, slots[5].parts.Amount.Text.Text));
        // Place 1 is empty, and an empty place must not start a drag.
        Assert.False(slots[1].drag.dragable);
    }

    /// <summary>Spawns the shopkeeper, gives the player gold, and clicks the villager twice.</summary>
    private void Meet(DeviceType device = DeviceType.Computer, bool talk = true)
    {
        Enter(device);
        npc = Realm.Server.Fixtures.Shopkeeper.Spawn(Stall);
        Hero.gold = 1000;
        Realm.RunFor(1);
        for (var click = 0; click < (talk ? 2 : 1); click++)
            Play(client => client.Click(Camera.Main!.WorldToScreen(Stall + new Vector2(0, 0.8f))));
    }

    /// <summary>Says that a bag slot was dropped on a window's slot, as a drag from the bag window does.</summary>
    private void Drop(int bagIndex, UINpcItemSlot onto) => Play(_ =>
        Me.SceneObject.Send("OnDragAndDrop_InventorySlot_" + onto.parts.Icon.SceneObject.Tag, new[] { bagIndex, 0 }));
}
