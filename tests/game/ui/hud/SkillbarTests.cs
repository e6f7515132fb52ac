/*
 * Drives the skill bar of a remote client and checks what comes of it on both sides. Input goes in
 * through keys, clicks and drags, time is run so that client and server exchange state, and then
 * the client's bar and widgets or the server's hero are read. Entries are compared as pairs of
 * type and index. The storage tests go through Preferences, under keys made of the hero's name and
 * the place on the bar.
 */
namespace Nimbora.Game.Tests;

public sealed class SkillbarTests : HudRealm
{
    /// <summary>
    /// An empty place is the pair of None and -1, so a cleared entry must have lost both its type
    /// and its index.
    /// </summary>
    private static readonly (SkillBarType, int) Nothing = (SkillBarType.None, -1);

    /// <summary>
    /// Read afresh at each use, so it reflects the client's bar at the moment of the assertion;
    /// places after the fourth are ignored.
    /// </summary>
    private (SkillBarType, int)[] Bar => [.. Me.skillbar.Take(4).Select(entry => (entry.type, entry.index))];

    /// <summary>
    /// The third row is the one that must miss: on a phone the key does nothing, while the fourth
    /// row shows that the slot's button still casts there.
    /// </summary>
    [Theory]
    [InlineData(DeviceType.Computer, true, true)]
    [InlineData(DeviceType.Computer, false, true)]
    [InlineData(DeviceType.Phone, true, false)]
    [InlineData(DeviceType.Phone, false, true)]
    public void A_new_character_casts_from_the_bar_but_by_key_only_on_computers(
        DeviceType device, bool byKey, bool hits)
    {
        Enter(device);
        var wolf = TargetWolf();
        if (byKey)
            Play(client => client.Press(Key.Alpha2));
        else
            Click(Slot(Fixtures.Bolt).button);

        // This outlasts the cast, which takes about one second, so a hit has had time to reach the
        // server's wolf.
        Realm.RunFor(1.3);
        Assert.Equal(hits, wolf.health < wolf.healthMax);
    }

    /// <summary>
    /// The times add up from the key press. At 0.5 s the cast of about one second is half done; at
    /// 2 s it is over and the cooldown is half spent with 1 shown; at 3.5 s the slot is free again.
    /// </summary>
    [Fact]
    public void A_cast_fills_the_cast_bar_and_its_cooldown_locks_the_slot()
    {
        Enter();
        TargetWolf();
        Play(client => client.Press(Key.Alpha2), thenSeconds: 0.5);
        var (castBar, slot) = (The<UICastBar>(), Slot(Fixtures.Bolt));
        Assert.Equal((true, "Test Bolt"), (castBar.panel.Active, castBar.skillNameText.Text));
        Assert.Equal(0.5, castBar.slider.Value, tolerance: 0.1);
        Assert.Matches(@"^0\.[456]s$", castBar.progressText.Text);

        Realm.RunFor(1.5);
        Assert.Equal((false, false), (castBar.panel.Active, slot.button.Interactable));
        Assert.Equal((true, "1"), (slot.cooldownOverlay.Active, slot.cooldownText.Text));
        Assert.Equal(0.5, slot.cooldownCircle.FillAmount, tolerance: 0.1);

        Realm.RunFor(1.5);
        Assert.Equal((false, true), (slot.cooldownOverlay.Active, slot.button.Interactable));
    }

    [Fact]
    public void Keys_are_letters_while_the_player_types()
    {
        Enter();
        TargetWolf();
        Play(client =>
        {
            var field = Layouts.InputField();
            client.Add(Layouts.Canvas("Chat", 2, field).SceneObject);
            // The field must hold the focus before the key is pressed. Otherwise the key would
            // start a cast and the hero would not be idle below.
            field.Focus();
            client.Press(Key.Alpha2);
        });
        Assert.Equal(EntityState.Idle, Hero.state);
    }

    [Fact]
    public void Dragging_swaps_entries_or_clears_them_and_the_result_is_stored()
    {
        Enter();
        Assert.Equal([SkillAt(0), SkillAt(1), SkillAt(2), Nothing], Bar);

        // Place 3 is empty, so the swap moves skill 0 there and leaves place 0 empty.
        Drag(0, MiddleOf(Slot(3)));
        // The middle of the screen is no slot, so this drop clears place 1.
        Drag(1, Client.Stage.Screen.Size / 2);
        // A drop 15 units off the middle of its own slot leaves the entry where it was. The idle
        // state checked below shows that none of the drags cast a skill.
        Drag(2, MiddleOf(Slot(2)) + new Vector2(15, 0));

        Assert.Equal([Nothing, Nothing, SkillAt(2), SkillAt(0)], Bar);
        Assert.Equal((Key.Alpha4, EntityState.Idle), (Me.skillbar[3].hotKey, Hero.state));
        // The default of -9 tells a missing key from the stored index, which is 0 here.
        Assert.Equal((0, 2), (Preferences.GetInt("Hero1_skillbar_3", -9), Preferences.GetInt("Hero1_skillbarType_3")));
        Assert.Empty(Client.All<UIDragee>());

        void Drag(int place, Vector2 to) => Play(client => client.Drag(MiddleOf(Slot(place)), to));
    }

    [Fact]
    public void Stored_entries_come_back_unless_they_point_at_nothing()
    {
        // The entries have to be stored before the player spawns for the bar to come up with them.
        // Of the four only Mend survives: both entries with index 99 are dropped, and so is Grit.
        Enter(beforeSpawn: () =>
        {
            (SkillBarType, int)[] stored = [SkillAt(Fixtures.Grit), SkillAt(99), BagAt(99), SkillAt(Fixtures.Mend)];
            foreach (var (place, (type, index)) in stored.Index())
            {
                Preferences.SetInt($"Hero1_skillbar_{place}", index);
                Preferences.SetInt($"Hero1_skillbarType_{place}", (int)type);
            }
        });
        Assert.Equal([Nothing, Nothing, Nothing, SkillAt(Fixtures.Mend)], Bar);
    }

    [Fact]
    public void An_item_entry_moves_on_to_the_next_stack_and_goes_with_the_last()
    {
        Enter();
        var (bag, arrows) = (Hero.inventory.inventory, new Item(ScriptableItem.Registry.Find("Arrow")!));
        (bag[1], bag[5]) = (new ItemSlot(arrows, 1), new ItemSlot(arrows, 7));
        Realm.RunFor(0.3);
        // The message carries the source and the target, here bag slot 1 and bar place 3. That
        // stack holds a single arrow, so no amount is shown on the bar.
        Play(_ => Me.SceneObject.Send("OnDragAndDrop_InventorySlot_SkillbarSlot", new[] { 1, 3 }));
        Assert.False(Slot(3).amountOverlay.Active);

        Realm.RunFrames();
        // Emptying the stack behind the entry makes the bar look for the same item elsewhere, and
        // it finds the seven arrows in bag slot 5. Once those go too, the entry is cleared.
        bag[1] = default;
        Realm.RunFor(0.5);
        Assert.Equal((BagAt(5), true, "7"), (Bar[3], Slot(3).amountOverlay.Active, Slot(3).amountText.Text));

        Realm.RunFrames();
        bag[5] = default;
        Realm.RunFor(0.5);
        Assert.Equal(Nothing, Bar[3]);
    }

    private static (SkillBarType, int) SkillAt(int index) => (SkillBarType.Skill, index);

    private static (SkillBarType, int) BagAt(int index) => (SkillBarType.Inventory, index);
}
