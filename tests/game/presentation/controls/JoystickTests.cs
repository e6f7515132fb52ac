/*
 * Drives the on-screen joystick with simulated fingers and reads the result back through the
 * ordinary movement axes. The constructor places it on a canvas and lets the mouse act as a
 * finger, so drags and raw finger events take the same path.
 */
namespace Nimbora.Game.Tests;

public sealed class JoystickTests : TestStage
{
    /// <summary>
    /// Distance at which the stick stops; the 90-unit drags below exceed it and so give full tilt.
    /// </summary>
    private const float Radius = 61.2f;

    private static readonly Vector2 Centre = new(144, 144);

    private readonly SceneObject joystick;

    public JoystickTests()
    {
        joystick = Add(new Canvas()).SceneObject.AddChild(TouchControls.CreateJoystick());
        this.Input.MouseActsAsFinger = true;
    }

    private static Vector2 Axes => new(Input.GetAxisRaw("Horizontal"), Input.GetAxisRaw("Vertical"));

    /// <summary>
    /// The offset is held within the radius, then scaled by 1.1 and capped at 1 per axis. Thus 0.95
    /// gives 1, and (-3, 4) shrinks to (-0.6, 0.8) and ends as (-0.66, 0.88).
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 0.55f, 0)]
    [InlineData(0.95f, 0, 1, 0)]
    [InlineData(-3, 4, -0.66f, 0.88f)]
    public void Dragging_tilts_the_axes_until_the_finger_lifts(float x, float y, float horizontal, float vertical)
    {
        this.BeginDrag(Centre, Centre + new Vector2(x, y) * Radius);
        Assert.InRange(Vector2.Distance(new(horizontal, vertical), Axes), 0, 0.001f);

        this.Release(Key.Mouse0);
        Assert.Equal(Vector2.Zero, Axes);
        Assert.Equal(Centre, joystick.Children[0].Transform.Position);
    }

    [Fact]
    public void A_second_finger_does_not_take_the_stick_but_frees_it_until_the_first_moves()
    {
        this.Input.FeedFingerDown(3, Centre + new Vector2(90, 0));
        this.Input.FeedFingerDown(5, Centre - new Vector2(0, 90));
        this.RunInput();
        Assert.Equal(Vector2.UnitX, Axes);

        // Lifting the other finger lets go of the stick although finger 3 is still down; its next
        // move takes hold again.
        this.Input.FeedFingerUp(5, Centre);
        this.RunInput();
        Assert.Equal(Vector2.Zero, Axes);

        this.Input.FeedFingerMove(3, Centre + new Vector2(0, 90));
        this.RunInput();
        Assert.Equal(Vector2.UnitY, Axes);
    }

    [Fact]
    public void Hiding_a_held_stick_stops_the_walk()
    {
        this.BeginDrag(Centre, Centre + new Vector2(90, 0));

        // The axes must drop to zero at once, with no frame run in between.
        joystick.Active = false;
        Assert.Equal(Vector2.Zero, Axes);

        this.Release(Key.Mouse0);
        joystick.Active = true;
        this.BeginDrag(Centre, Centre - new Vector2(90, 0));
        Assert.Equal(-Vector2.UnitX, Axes);
    }

    [Fact]
    public void A_joystick_without_its_parts_switches_itself_off()
    {
        // The first lacks its stick and the second has one but no canvas above it, hence two
        // different errors.
        Assert.False(Add(new Joystick()).Enabled);
        Assert.False(Add(new Joystick { StickRect = new Widget() }).Enabled);

        Log.Expect(LogLevel.Error, "Please add the stick");
        Log.Expect(LogLevel.Error, "one canvas");
    }
}
