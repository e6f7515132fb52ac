/*
 * Fixes its rate and start time on the first frame, so later changes to the delay or duration have
 * no effect.
 */
namespace Nimbora.Game;

/// <summary>Fades a text in the world away, after a delay.</summary>
public sealed class TextMeshFadeAlpha : Component
{
    private float perSecond;
    private double startTime;

    public required WorldText textMesh { get; init; }

    public float delay { get; set; }

    public float duration { get; set; } = 1;

    /// <summary>
    /// Dividing the starting opacity makes any text vanish in the same time: 0.8 over 2 seconds
    /// loses 0.4 a second.
    /// </summary>
    protected override void OnFirstFrame() =>
        (perSecond, startTime) = (textMesh.Color.A / duration, Clock.Time + delay);

    protected override void FrameUpdate()
    {
        if (Clock.Time >= startTime)
            textMesh.Color = textMesh.Color with { A = textMesh.Color.A - perSecond * Clock.DeltaTime };
    }
}
