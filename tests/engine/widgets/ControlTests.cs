/*
 * Drives buttons, toggles, sliders and focus with simulated mouse input on a canvas, and reads the
 * outcome from events, state and painted quads. Put places controls at known rectangles, so the
 * mouse positions follow from the layout. Handlers write into the calls list, which shows order as
 * well as absence.
 */
namespace Nimbora.Engine.Tests;

public class ControlTests : CanvasStage
{
    private static readonly Rect Area = new(100, 100, 120, 20);

    private readonly Button button = new();
    private readonly List<string> calls = [];

    [Fact]
    public void A_press_survives_rebinding_and_permanent_listeners_stay()
    {
        var panel = Put(Area, button).SceneObject;
        button.Clicked.AddPermanent(() => calls.Add("hide"));
        button.Clicked.Add(() => calls.Add("old"));
        this.MoveMouse(Area.Centre);
        this.Hold(Key.Mouse0);
        (panel.Active, button.Interactable) = (false, false);
        (panel.Active, button.Interactable) = (true, true);
        // The panel and button went off and on without a frame between, which must not lose the
        // press. Replace drops "old" but leaves the permanent listener, which runs first.
        button.Clicked.Replace(() => calls.Add("new"));
        RunFrames();
        Assert.Equal(ControlState.Pressed, button.State);

        this.Release(Key.Mouse0);
        Assert.Equal(["hide", "new"], calls);
    }

    [Fact]
    public void Leaving_the_right_button_and_a_locked_group_are_no_clicks()
    {
        var group = new CanvasGroup();
        // The group sits at the canvas corner, so the button's area is the same on screen as
        // without it.
        Put(Put(default, group), Area, button);
        button.Clicked.Add(() => calls.Add("click"));
        // The press begins on the button and is released elsewhere, so it is no click.
        this.Drag(Area.Centre, Vector2.Zero);
        this.Click(Area.Centre, Key.Mouse1);
        group.Interactable = false;
        this.Click(Area.Centre);

        Assert.Empty(calls);
        Assert.Equal(ControlState.Disabled, button.State);
    }

    [Fact]
    public void A_state_shows_by_sprite_and_tint_without_touching_the_images_own()
    {
        var sheet = new HeadlessSurface(16, 8);
        var (plain, lit) = (new Sprite("plain", sheet, new(0, 0, 8, 8)), new Sprite("lit", sheet, new(8, 0, 8, 8)));
        var face = new Image { Sprite = plain };
        button.Looks.Add(new ControlLook(face) { HoveredSprite = lit, DisabledTint = Color.Red });
        Put(Area, face, button);
        this.MoveMouse(Area.Centre);
        Assert.True(Paint().Single().Shows(lit));

        button.Interactable = false;
        RunFor(0.2);
        // The disabled look names no sprite, so the image's own one returns and just the tint
        // differs.
        Assert.Equal((true, Color.Red), (Paint().Single().Shows(plain), Paint().Single().Tint));
    }

    [Fact]
    public void A_toggle_reports_only_changes()
    {
        var toggle = new Toggle { Mark = new SceneObject("Tick") };
        // Noting the mark as well shows that it is already updated when the event is raised.
        toggle.Changed.Add(on => calls.Add($"{on} {toggle.Mark.Active}"));
        Put(Area, toggle);
        this.Click(Area.Centre);
        // The click has already switched it on, so this assignment must stay silent.
        toggle.IsOn = true;
        toggle.IsOn = false;

        Assert.Equal(["True True", "False False"], calls);
    }

    [Fact]
    public void A_slider_jumps_to_a_press_and_is_dragged_by_where_its_handle_was_taken()
    {
        var (handle, fill) = (new Widget { Size = new(20) }, new Image());
        var slider = new Slider { Min = -10, Max = 10, WholeNumbers = true, Handle = handle, Fill = fill };
        Put(Put(Area, slider, fill), handle);
        // The handle is 20 wide, so its centre travels from 110 to 210, 5 pixels per unit. A press
        // at 186 means 5.2, rounded to 5, which puts the centre at 185.
        this.Click(new(186, 110));
        Assert.Equal((5, 0.75f), (slider.Value, fill.FillAmount));
        AssertCovers(new Rect(175, 100, 20, 20), handle);

        // The handle is taken 8 pixels right of its centre, so releasing at 183 puts the centre at
        // 175, which is 3. Jumping to the pointer would give 5.
        this.Drag(new(193, 110), new(183, 300));
        Assert.Equal(3, slider.Value);

        slider.Value = float.NaN;
        Assert.Equal(-10, slider.Value);
    }

    [Fact]
    public void Focus_follows_presses_moves_round_and_leaves_what_is_hidden()
    {
        Field[] fields = [new(calls, "a"), new(calls, "off") { Interactable = false }, new(calls, "b")];
        for (var i = 0; i < fields.Length; i++)
            Put(new Rect(0, i * 30, 100, 20), fields[i]);
        Put(Area, button);
        this.Click(new(5, 5));
        this.Click(new(9, 5));
        // The first move skips the disabled field and reaches b; the second goes round to a,
        // passing over the button.
        Stage.Focus.MoveOn();
        Stage.Focus.MoveOn();
        this.Click(Area.Centre);
        fields[2].Focus();
        // Focus is lost through hiding alone here, without another control taking it.
        fields[2].SceneObject.Active = false;
        RunFrames();

        Assert.Equal(["+a", "-a", "+b", "-b", "+a", "-a", "+b", "-b"], calls);
    }

    private sealed class Field(List<string> calls, string name) : Control
    {
        public override bool TakesFocus => true;

        protected override void OnFocusGained() => calls.Add("+" + name);

        protected override void OnFocusLost() => calls.Add("-" + name);
    }
}
