/*
 * Tests looting a dead wolf from a remote client, by clicking the corpse and by the target frame's
 * button. DeadWolf kills and fills the wolf on the server, and Click aims at the client's copy of
 * it. Gold and items are then counted on the server's hero, so an open window alone does not prove
 * a transfer.
 */
namespace Nimbora.Game.Tests;

public sealed class LootWindowTests : HudRealm
{
    [Fact]
    public void A_click_on_a_corpse_in_reach_opens_its_loot_and_a_second_show_takes_everything()
    {
        Enter();
        var wolf = DeadWolf(1.5f, "Boar Tusk", "Boar Hide", "Boar Hide");
        var window = The<UILoot>();
        Click(wolf);
        Click(wolf);
        Assert.True(window.panel.Active);
        Assert.Equal(3, window.content.Children.Count);
        var first = window.content.Children[0].Get<UILootSlot>();
        Assert.Equal(("7", "Boar Tusk"), (window.goldText.Text, first.nameText.Text));

        Play(_ => The<UILoot>().Show());
        Play(_ => The<UILoot>().Show());
        // These are exactly the 7 gold and the three items that DeadWolf put on the corpse.
        Assert.Equal((7L, 1, 2), (Hero.gold, Count("Boar Tusk"), Count("Boar Hide")));
        Assert.False(window.panel.Active);
    }

    [Fact]
    public void Arrows_alone_are_no_loot_for_one_who_cannot_shoot()
    {
        Enter();
        var wolf = DeadWolf(1.5f, "Arrow");
        // The helper's 7 gold is taken away so that the arrow is all that is left on the corpse.
        wolf.gold = 0;
        Realm.RunFor(0.3);
        Click(wolf);
        Click(wolf);
        Assert.False(The<UILoot>().panel.Active);
    }

    [Fact]
    public void On_a_phone_the_target_frame_loots_a_corpse_in_reach()
    {
        Enter(DeviceType.Phone);
        // At distance 3 the button is shown but locked; moving the corpse to 1.5 unlocks it.
        var wolf = DeadWolf(3, "Boar Tusk");
        Hero.target = wolf;
        Realm.RunFor(0.3);
        var loot = The<UITarget>().getLoot!;
        Assert.Equal((true, false), (loot.SceneObject.IsActive, loot.Interactable));

        Realm.Server.Stage.MakeCurrent();
        wolf.agent.Warp(new(1.5f, 0));
        Realm.RunFor(0.5);
        Click(loot);
        Assert.True(The<UILoot>().panel.Active);
        Click(The<UILoot>().lootAllBtn);
        Assert.Equal((7L, 1), (Hero.gold, Count("Boar Tusk")));
    }

    private int Count(string name) => Hero.inventory.InventoryCount(ScriptableItem.Registry.Find(name)!);

    private void Click(Monster monster)
    {
        Client.Stage.MakeCurrent();
        Realm.Click(Client, Client.CopyOf(monster)!.collider.Bounds.Centre);
        Realm.RunFor(0.3);
    }

    private Monster DeadWolf(float distance, params string[] loot)
    {
        var wolf = SpawnWolf(distance);
        wolf.health = 0;
        Realm.RunFor(0.3);
        // Gold is set after the death has been processed, so the tests can count on 7. Items are
        // appended, so the expected three rows also need the death itself to leave the inventory
        // empty.
        wolf.gold = 7;
        foreach (var name in loot)
            wolf.inventory.inventory.Add(new ItemSlot(new Item(ScriptableItem.Registry.Find(name)!), 1));
        Realm.RunFor(0.3);
        return wolf;
    }
}
