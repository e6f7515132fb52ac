/*
 * Tests windows that show the hero's attributes and items, by changing the hero on the server and
 * reading the client after some time has run. Clicks and keys on the client are then checked
 * against the server's hero, so a passing test covers the way there and back. Tests that invent
 * items register them a second time with the client's stage current, because the client needs
 * definitions under the same names to show what it receives.
 */
namespace Nimbora.Game.Tests;

/// <summary>The equipment window, the bag in it and the character sheet, on a remote client.</summary>
public sealed class ItemWindowTests : HudRealm
{
    [Fact]
    public void The_sheet_shows_spent_points_at_once_and_its_buttons_follow_the_points_left()
    {
        Enter();
        // Level 10 gives ten points here, and 3 + 7 spends them all, which is why the sheet starts
        // with 0 points and a locked button.
        Hero.level = 10;
        Hero.atb_healthMax = 3;
        Hero.atb_physicalDamage = 7;
        Realm.RunFor(0.3);
        Play(client => client.Press(Key.C));
        var sheet = The<UICharacterInfo>();
        var stats = Me.stats;
        var health = sheet.maxHealth;
        // The maximum is the stat's display for 20 and the current value its display for 13, which
        // is level 10 plus the 3 points spent on health.
        Assert.Equal(("Health(+3)", stats.healthMax.GetDisplay(20)), (health.nameText.Text, health.maxVal.Text));
        Assert.StartsWith(stats.healthMax.GetDisplay(13), health.currentVal.Text);
        Assert.Equal(("Lvl 10", "Stat points: 0"), (sheet.levelStat.nameText.Text, sheet.pointText.Text));
        Assert.False(sheet.damage.addStat.Interactable);

        // Taking two points back leaves 10 - 3 - 5 = 2, which unlocks the button. Only three
        // frames pass before the sheet is read.
        Hero.atb_physicalDamage = 5;
        Realm.RunFrames(3);
        Assert.Equal(("Damage(+5)", "Stat points: 2", true),
            (sheet.damage.nameText.Text, sheet.pointText.Text, sheet.damage.addStat.Interactable));

        // The click has to change the server's attribute as well as the label, so both are
        // compared.
        Click(sheet.damage.addStat);
        Assert.Equal((6, "Damage(+6)"), ((int)Hero.atb_physicalDamage, sheet.damage.nameText.Text));
    }

    [Fact]
    public void The_appearance_view_shows_the_three_cosmetic_slots_by_their_own_indices()
    {
        Enter();
        Play(client => client.Press(Key.E));
        var window = The<UIEquipment>();
        Assert.Equal(6, Slots(window).Length);

        window.ChangeAppearance();
        Realm.RunFrames(2);
        // The object names carry the slot index. The cosmetic slots must be numbered 6 to 8,
        // following the six ordinary slots, and not start again from 0.
        Assert.Equal(["6 Head", "7 Chest", "8 Legs"], Slots(window).Select(slot =>
            $"{slot.dragAndDropable.SceneObject.Name} {slot.categoryText.Text}"));
    }

    [Fact]
    public void E_opens_the_window_unless_the_player_is_typing()
    {
        Enter();
        var window = The<UIEquipment>();
        Play(client =>
        {
            var field = Layouts.InputField();
            client.Add(Layouts.Canvas("Chat", 2, field).SceneObject);
            field.Focus();
            client.Press(Key.E);
        });
        Assert.False(window.panel.Active);

        // The focus is taken away first, so the second press of the same key shows that typing
        // alone had kept the window shut.
        Play(client => client.Stage.Focus.Give(null));
        Play(client => client.Press(Key.E));
        Assert.True(window.panel.Active);
    }

    [Fact]
    public void A_click_on_a_draught_in_the_bag_drinks_it_and_the_trash_shows_what_it_holds()
    {
        var draught = new PotionItem { name = "Test Draught", maxStack = 5, usageMana = 10, destroyable = true };
        Enter(beforeSpawn: () => Realm.Server.Stage.MakeCurrent());
        Hero.inventory.inventory[0] = Realm.Server.NewItem(draught, 3);
        Hero.trash = Realm.Server.NewItem(new ScriptableItem { name = "Test Pebble", maxStack = 9 }, 4);
        Realm.RunFor(0.3);
        // The client's stage must be current before its definitions are added. The server's items
        // were made earlier, while the server's stage was current.
        Client.Stage.MakeCurrent();
        ScriptableItem.Registry.Add(draught);
        ScriptableItem.Registry.Add(new ScriptableItem { name = "Test Pebble", maxStack = 9 });
        Play(client => client.Press(Key.E));

        var bag = The<UIInventory>();
        // The first child shows bag slot 0, where the draughts were put; drinking one of the three
        // leaves two.
        Click(bag.content.Children[0].Get<UIInventorySlot>().button);
        Assert.Equal(2, Hero.inventory.inventory[0].amount);
        Assert.Equal((true, "4"), (bag.trashOverlay.Active, bag.trashAmountText.Text));
    }

    [Fact]
    public void A_draught_on_the_bar_is_drunk_by_its_key_and_the_entry_moves_on_to_the_next_stack()
    {
        var draught = new PotionItem { name = "Test Draught", maxStack = 5, usageMana = 10 };
        Enter(beforeSpawn: () => Realm.Server.Stage.MakeCurrent());
        // The second stack is a copy with another amount, so both hold the same item: one draught
        // in slot 0 and two in slot 5.
        var stack = Realm.Server.NewItem(draught, 1);
        (Hero.inventory.inventory[0], Hero.inventory.inventory[5]) = (stack, stack with { amount = 2 });
        Realm.RunFor(0.3);
        Client.Stage.MakeCurrent();
        ScriptableItem.Registry.Add(draught);
        // The entry is set directly instead of by dragging, so the test depends only on the key
        // and on what follows it.
        Me.skillbar[3] = Me.skillbar[3].PointingAt(SkillBarType.Inventory, 0);

        Play(client => client.Press(Key.Alpha4));
        // The key drinks the single draught in slot 0. The two in slot 5 must stay untouched while
        // the entry moves on to them.
        Assert.Equal((0, 2), (Hero.inventory.inventory[0].amount, Hero.inventory.inventory[5].amount));
        Assert.Equal((SkillBarType.Inventory, 5), (Me.skillbar[3].type, Me.skillbar[3].index));
    }

    private UIEquipmentSlot[] Slots(UIEquipment window) =>
        [.. window.content.Children.Select(child => child.Get<UIEquipmentSlot>())];
}
