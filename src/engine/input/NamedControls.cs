namespace Nimbora.Engine;

/// <summary>The fixed axes and buttons that are asked for by name. An unknown name is at rest.</summary>
public sealed class NamedControls
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Wheel = "Mouse ScrollWheel";

    /// <summary>How far a smoothed axis moves in a second.</summary>
    private const float AxisSpeed = 3;

    private readonly Stage stage = Stage.Current;
    private readonly InputState input = Stage.Current.Input;
    private Vector2 smoothed;

    public NamedControls() => stage.On(FramePhase.Input, Smooth);

    /// <summary>An axis of keys glides between -1 and 1; the wheel gives this frame's notches.</summary>
    public float Axis(string name) => name switch
    {
        Horizontal => smoothed.X,
        Vertical => smoothed.Y,
        Wheel => input.Scroll.Y,
        _ => 0,
    };

    public bool IsHeld(string button) => input.IsHeld(KeyOf(button));

    public bool WentDown(string button) => input.WentDown(KeyOf(button));

    public bool WentUp(string button) => input.WentUp(KeyOf(button));

    private static Key KeyOf(string button) => button switch
    {
        "Submit" => Key.Return,
        "Cancel" => Key.Escape,
        _ => Key.None,
    };

    private void Smooth()
    {
        var goal = new Vector2(
            Pull(Key.Right, Key.D) - Pull(Key.Left, Key.A), Pull(Key.Up, Key.W) - Pull(Key.Down, Key.S));
        var step = new Vector2(AxisSpeed * stage.Clock.UnscaledDeltaTime);
        smoothed = Vector2.Clamp(goal, smoothed - step, smoothed + step);
    }

    private int Pull(Key arrow, Key letter) => input.IsHeld(arrow) || input.IsHeld(letter) ? 1 : 0;
}
