namespace Nimbora.Game;

/// <summary>
/// The banner with a zone's name: it unrolls from its left end while its two ends move apart from the middle, the
/// name fades in, holds and fades out, and the banner rolls up again towards its left end.
/// </summary>
public sealed partial class ZoneAnim : AnimationBehaviour
{
    private const float Reach = 100;
    private const float EndsApart = 104;
    private const float MainHeight = 89.3f;
    private const float EndsHeight = 89.5f;
    private static readonly Color Ink = new(0.2f, 0.2f, 0.2f, 0);

    public required Curve sizeCurve { get; init; }

    /// <summary>How far the name has faded in.</summary>
    public required Curve colorCurve { get; init; }

    /// <summary>The banner itself, filled from the left.</summary>
    public required Image main { get; init; }

    public required Transform mainTrans { get; init; }

    public required Transform border1 { get; init; }

    public required Transform border2 { get; init; }

    public required Label text { get; init; }

    public override void OnEnableAnimation(UIShortcuts? ui)
    {
        Unroll(0);
        base.OnEnableAnimation(ui);
        text.Color = Color.Black with { A = 0 };
    }

    public override void FinishAnimation()
    {
        base.FinishAnimation();
        Debug.Log($"The banner of {text.Text} has rolled up.");
    }

    public override void UpdateAnimation()
    {
        timer += Clock.DeltaTime;
        if (timer < 0)
        {
            Unroll(sizeCurve.At(timer + 1));
            return;
        }

        Unroll(1);
        if (timer < 1)
        {
            text.Color = Ink with { A = colorCurve.At(timer) };
        }
        else if (timer < 1.5f)
        {
            text.Color = Ink with { A = 1 };
        }
        else if (timer < 2)
        {
            text.Color = Ink with { A = 1 - colorCurve.At((timer - 1.5f) * 2) };
        }
        else
        {
            text.Color = Ink;
            if (timer < 3)
                RollUp(sizeCurve.At(timer - 2));
            else
                FinishAnimation();
        }
    }

    /// <summary>Lays the banner out as far as it has unrolled, from none at 0 to all at 1.</summary>
    private void Unroll(float s)
    {
        main.FillAmount = s;
        mainTrans.LocalPosition = new Vector2(s * Reach - Reach, MainHeight);
        border1.LocalPosition = new Vector2(-EndsApart * s, EndsHeight);
        border2.LocalPosition = new Vector2(EndsApart * s, EndsHeight);
    }

    /// <summary>Rolls the banner up towards its left end, from none at 0 to all at 1, as its ends close again.</summary>
    private void RollUp(float s)
    {
        main.FillAmount = 1 - s;
        mainTrans.LocalPosition = new Vector2(-Reach * s, MainHeight);
        border1.LocalPosition = new Vector2(EndsApart * s - EndsApart, EndsHeight);
        border2.LocalPosition = new Vector2(EndsApart - EndsApart * s, EndsHeight);
    }
}
