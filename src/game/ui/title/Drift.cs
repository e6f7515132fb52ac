namespace Nimbora.Game;

/// <summary>Carries a widget across its parent, out at one side and in again at the other.</summary>
public sealed class Drift : WidgetPart
{
    /// <summary>From 0, just out of sight at the left, to 1, just out of sight at the right.</summary>
    public double Progress { get; set; }

    /// <summary>Units per second, to the right.</summary>
    public required float Speed { get; init; }

    protected override void FrameUpdate()
    {
        var way = Widget.Width + (Widget.Parent?.Width ?? 0);
        if (way <= 0)
            return;

        Progress += Speed * Clock.DeltaTime / way;
        Progress -= Math.Floor(Progress);
        Widget.AnchoredPosition = Widget.AnchoredPosition with { X = (float)Progress * way - Widget.Width };
    }
}
