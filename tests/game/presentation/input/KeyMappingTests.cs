/*
 * Checks key rebinding, axes, on-screen buttons and the actions linked to keys. The constructor
 * adds a mapping with the default bindings, and the static KeyMapping and Input calls then work
 * through that live instance. Tests hold or press simulated keys and ask either for the physical
 * key or for the action bound to it. Actions are identified by their default key, so Alpha1 still
 * names the first skill slot after it moves to F1.
 */
using Torvek.Utils;

namespace Nimbora.Game.Tests;

public sealed class KeyMappingTests : TestStage
{
    private readonly KeyMapping mapping;

    public KeyMappingTests() => mapping = Add(DefaultBindings.CreateKeyMapping());

    [Fact]
    public void A_rebound_action_follows_its_new_key_alone()
    {
        KeyMapping.SetKeyCode(Key.Alpha1, Key.F1);

        this.Hold(Key.Alpha1);
        Assert.False(Input.GetKeyDown(Key.Alpha1));
        // The real-key query and the one by name bypass the mapping and still see the physical
        // key.
        Assert.True(Input.GetRealKeyDown(Key.Alpha1) && Input.GetKeyDown("alpha1"));
        Assert.True(Utils.AnyKeyPressed([Key.Alpha1]));

        this.Hold(Key.F1);
        Assert.True(Utils.AnyKeyDown([Key.Z, Key.Alpha1]));
        Assert.Equal(new BindButton("Skill bar 1", Key.F1), KeyMapping.GetKeys()[Key.Alpha1]);
        // Z has no binding of its own, so there is nothing to move.
        Assert.Throws<KeyNotFoundException>(() => KeyMapping.SetKeyCode(Key.Z, Key.F2));
    }

    [Fact]
    public void An_axis_adds_up_its_keys_and_the_joystick()
    {
        // Takes the place of the right arrow, which is held below but no longer counts.
        KeyMapping.SetAxis("Horizontal", positive: true, alt: true, Key.L);
        Input.SetAxisMobile("Horizontal", 0.25f);

        this.Hold(Key.D, Key.L, Key.Right, Key.Down);

        Assert.Equal(Key.L, KeyMapping.GetAxisKeyCode("Horizontal", positive: true, alt: true));
        // D and L give 1 each and the joystick 0.25, so the raw axis can exceed 1. An unknown axis
        // reads 0.
        Assert.Equal([2.25f, -1, 0], new[] { "Horizontal", "Vertical", "Sideways" }.Select(Input.GetAxisRaw));
    }

    [Fact]
    public void The_smoothed_axis_glides_to_its_end()
    {
        Assert.Equal(0, Input.GetAxis("Vertical"));

        this.Hold(Key.W);
        Assert.InRange(Input.GetAxis("Vertical"), 0.01f, 0.2f);

        RunFor(1);
        Assert.Equal(1, Input.GetAxis("Vertical"));
    }

    [Fact]
    public void An_on_screen_button_lasts_one_frame()
    {
        Input.PressButtonDownMobile("Fire");
        // The press counts as going down but not as being held.
        Assert.Equal((true, false), (Input.GetButtonDown("Fire"), Input.GetButton("Fire")));
        Assert.Equal("Fire\nend", Input.GetButtonDownList());

        RunFrames();
        Assert.False(Input.GetButtonDown("Fire"));
    }

    [Fact]
    public void Links_run_in_order_until_they_are_cleared()
    {
        var ran = "";
        KeyMapping.RequestLink(Key.T, () => ran += "a");
        KeyMapping.RequestLink(Key.T, () => ran += "b");
        // Clears the list while it is being run. The second press therefore runs nothing, and the
        // third runs only the link added after it.
        KeyMapping.RequestLink(Key.T, () => KeyMapping.ClearLink(Key.T));
        this.Press(Key.T);
        this.Press(Key.T);
        KeyMapping.RequestLink(Key.T, () => ran += "c");
        this.Press(Key.T);

        Assert.Equal("abc", ran);
    }

    [Fact]
    public void Links_and_hot_keys_rest_while_the_player_types()
    {
        var links = 0;
        KeyMapping.RequestLink(Key.T, () => links++);
        var hotKey = Add(new HotKeyInput { hotKey = Key.T, panel = Add(new SceneObject("Panel")) });
        Add(new InputField()).Focus();

        // T goes to the focused field, and Return ends the typing, which is why the next T gets
        // through.
        this.Press(Key.T, Key.Return);
        Assert.Equal((0, false), (links, hotKey.panel.Active));

        this.Press(Key.T);
        Assert.Equal((1, true), (links, hotKey.panel.Active));
    }

    [Fact]
    public void A_second_mapping_gives_way_to_the_live_one()
    {
        var second = Add(new KeyMapping());
        RunFrames();

        Assert.True(second.IsDestroyed);
        Assert.Same(mapping, KeyMapping.instance);
    }

    [Fact]
    public void Keys_are_captured_and_named_for_rebinding()
    {
        this.Hold(Key.Mouse0);
        Assert.Null(InputUtils.GetCurrentKeyDown());

        this.Hold(Key.Z, Key.Comma);
        // One key is reported when two go down together, and it is not the one listed first in the
        // call.
        Assert.Equal(Key.Comma, InputUtils.GetCurrentKeyDown());
        Assert.Equal(
            ["7", "7", "Esc", ",", "LeftShift"],
            new[] { Key.Alpha7, Key.Keypad7, Key.Escape, Key.Comma, Key.LeftShift }.Select(key => key.ToNiceString()));
    }
}
