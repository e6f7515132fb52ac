namespace Nimbora.Game;

/// <summary>
/// A quill that writes line after line, with a little tremble, and starts again at the top once the page is full.
/// It moves in its parent's space; the line it stopped on is where it goes on when shown again.
/// </summary>
public sealed partial class QuestAnim : AnimationBehaviour
{
    private const float SecondsPerLine = 2;
    private const float Tremble = 1.4f;

    public required Transform Quill { get; init; }

    public Vector2 startPos { get; private set; }

    public int LineAt { get; private set; }

    public float lineHeight { get; init; } = 10;

    public float lineLength { get; init; } = 40;

    /// <summary>The last line's index: the quill writes one line more than this before it starts over.</summary>
    public int numLine { get; init; } = 5;

    public override void StartAnimation() => startPos = Quill.LocalPosition;

    public override void OnEnableAnimation(UIShortcuts? ui)
    {
        base.OnEnableAnimation(ui);
        timer = 0;
    }

    public override void UpdateAnimation()
    {
        timer += Clock.DeltaTime;
        var progress = Math.Clamp(timer / SecondsPerLine, 0, 1);

        // The stroke quickens for a moment in every half second.
        var pace = Math.Abs(timer % 0.5f) < 0.2f ? 15 : 14;
        var wobble = (float)Math.Sin(Clock.Time * pace);
        if (timer > SecondsPerLine)
        {
            timer = 0;
            LineAt = LineAt + 1 > numLine ? 0 : LineAt + 1;
        }

        Quill.LocalPosition = new Vector2(
            startPos.X + lineLength * progress,
            startPos.Y - lineHeight * LineAt + Tremble * wobble);
    }

    public override void FinishAnimation()
    {
        base.FinishAnimation();
        Quill.LocalPosition = startPos;
    }

    protected override void OnDeactivated() => FinishAnimation();
}
