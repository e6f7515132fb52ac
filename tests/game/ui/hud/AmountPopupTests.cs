/*
 * Tells apart the tap, the hold and the drag on an inventory slot, and checks which message each
 * sends to the player. OpenBag places two slots in the client's world, of which only the second
 * shows an amount. Hold then plays a press of a given length and movement, and Calls records what
 * reaches the player's components.
 */
namespace Nimbora.Game.Tests;

public sealed class AmountPopupTests : HudRealm
{
    private readonly Calls calls = new();
    private readonly SlotParts[] slots = new SlotParts[2];
    private ToolController bag = null!;

    /// <summary>
    /// The numbers of a call are the slot, the chosen action and the amount: splitting sends 1 and
    /// no amount, one piece sends 3 and 1, and a typed amount sends 2. Text that is no number
    /// becomes 0, and the cross sends nothing.
    /// </summary>
    [Theory]
    [InlineData("Split", "", "Special 1,1,0")]
    [InlineData("One", "", "Special 1,3,1")]
    [InlineData("icons/check", "4", "Special 1,2,4")]
    [InlineData("icons/check", "many", "Special 1,2,0")]
    [InlineData("icons/cross", "", null)]
    public void A_hold_offers_amounts_even_to_a_finger_that_trembles(string button, string typed, string? call)
    {
        OpenBag(DeviceType.Tablet);
        // A movement of 12 over 55 frames is still a hold, where 52 is a drag.
        Hold(slots[1], wander: 12, frames: 55);
        var popup = The<UIDragee>();
        popup.inp.Text = typed;
        Assert.Equal((true, "Stack 1"), (bag.ToolInv.Active, bag.txt.Text));

        Click(popup.SceneObject.FindAllInChildren<Button>().Last(each => each.SceneObject.Name == button));
        Realm.RunFor(0.6);
        // Yields null when nothing was called and throws on a second call, so a doubled message
        // fails too.
        Assert.Equal(call, calls.Made.SingleOrDefault());
        Assert.Empty(Client.All<UIDragee>());
        Assert.Equal((true, false), (slots[1].Button.Interactable, bag.ToolInv.Active));
    }

    /// <summary>
    /// Five frames are too short for a hold. Moving 52 to the right ends on the other slot, and 90
    /// to the left ends outside the bag, which clears the slot.
    /// </summary>
    [Theory]
    [InlineData(0, 5, null)]
    [InlineData(52, 55, "Drop 0,1")]
    [InlineData(-90, 55, "Clear 0")]
    public void A_tap_or_a_drag_opens_no_popup(float wander, int frames, string? call)
    {
        OpenBag(DeviceType.Tablet);
        Hold(slots[0], wander, frames);
        Assert.Equal(call, calls.Made.SingleOrDefault());
        Assert.Empty(Client.All<UIDragee>());
        Assert.True(slots[0].Button.Interactable);
    }

    [Fact]
    public void A_single_item_offers_no_amounts_and_a_press_on_another_slot_closes_its_popup()
    {
        OpenBag(DeviceType.Computer);
        // The first slot shows no amount, so its popup can be left but has nothing to split.
        Hold(slots[0], wander: 0, frames: 55);
        var popup = The<UIDragee>();
        Assert.Equal((true, false), (popup.softQuitButton.IsRunning, popup.splitButton.IsRunning));
        Assert.Null(slots[0].ToolTip.current);

        Click(slots[1]);
        Assert.Equal((true, true), (popup.IsDestroyed, slots[0].Button.Interactable));
    }

    private void OpenBag(DeviceType device)
    {
        Enter(device);
        Me.SceneObject.Add(calls);
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i] = Layouts.Slot();
            // The icon's name carries the slot's index, which comes back in the recorded calls,
            // and the tag is part of the names of the methods called.
            slots[i].Icon.Named($"{i}").With(new UIDragAndDropable()).SceneObject.Tag = "InventorySlot";
            (slots[i].ToolTip.text, slots[i].Amount.SceneObject.Active) = ($"Stack {i}", i == 1);
        }

        bag = new ToolController(Layouts.Grid(2, slots).At(Anchor.Centre)) { isInInventory = true };
        Play(client => client.Add(Layouts.Canvas("Bag", 0, bag).SceneObject));
    }

    /// <summary>
    /// Press, wait and release form one action, so the server catches up on the frames only after
    /// the finger is lifted.
    /// </summary>
    private void Hold(SlotParts slot, float wander, int frames) => Play(client =>
    {
        client.BeginDrag(MiddleOf(slot), MiddleOf(slot) + new Vector2(wander, 0));
        client.RunFrames(frames);
        client.Release(Key.Mouse0);
    });

    /// <summary>
    /// Sits on the client's player. The methods are found by names made of the tags and the action,
    /// so they must not be renamed on their own.
    /// </summary>
    private sealed class Calls : Component
    {
        public List<string> Made { get; } = [];

        public void OnDrag_InventorySlot_Special(int[] values) => Made.Add("Special " + string.Join(',', values));

        public void OnDragAndDrop_InventorySlot_InventorySlot(int[] pair) => Made.Add("Drop " + string.Join(',', pair));

        public void OnDragAndClear_InventorySlot(int slot) => Made.Add("Clear " + slot);
    }
}
