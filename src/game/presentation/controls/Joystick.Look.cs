namespace Nimbora.Game;

public sealed partial class Joystick
{
    private const float WakingFadeSeconds = 0.1f;

    public float OnPressScale { get; set; } = 1.5f;

    public Color NormalColor { get; set; } = Color.White;

    public Color PressColor { get; set; } = Color.White;

    /// <summary>The seconds that tint and scale take to follow a press or a release.</summary>
    public float Duration { get; set; } = 1;

    public Image? backImage { get; init; }

    public Image? stickImage { get; init; }

    private Vector2 PressScaleVector => new(OnPressScale);

    /// <summary>Each step starts from the last one's scale, so the change eases out.</summary>
    public IEnumerable<Wait> ScaleJoysctick(bool increase)
    {
        var goal = increase ? PressScaleVector : Vector2.One;
        for (var time = 0f; time < Duration; time += Clock.DeltaTime)
        {
            Stick.LocalScale = Vector2.Lerp(Stick.LocalScale, goal, time / Duration);
            yield return Wait.NextFrame;
        }

        Stick.LocalScale = goal;
    }

    private void ShowPressed(bool pressed)
    {
        StopRoutines();
        StartRoutine(ScaleJoysctick(pressed));
        FadeTo(pressed ? PressColor : NormalColor, Duration);
    }

    private void FadeTo(Color tint, float seconds)
    {
        backImage?.FadeTint(tint, seconds);
        stickImage?.FadeTint(tint, seconds);
    }
}
