/*
 * Each frame FrameUpdate shows or hides the label by On, picks a colour from the latency in
 * seconds, and writes the text in whole milliseconds when that number changes.
 */
namespace Nimbora.Game;

/// <summary>The round trip to the server, in a colour that says how good it is.</summary>
public sealed partial class UILatency : Component
{
    private static readonly Color UnknownColor = new(0.5f, 0.5f, 0.5f);

    private Latest<int?> shown;

    public Label latencyText { get; }

    public bool On { get; init; }

    /// <summary>In seconds.</summary>
    public double goodThreshold { get; init; } = 0.3;

    /// <summary>In seconds.</summary>
    public double okayThreshold { get; init; } = 2;

    public Color goodColor { get; init; } = new(0, 1, 0);

    public Color okayColor { get; init; } = new(1, 0.92156863f, 0.015686275f);

    public Color badColor { get; init; } = Color.Red;

    protected override void FrameUpdate()
    {
        latencyText.SceneObject.Active = On;
        if (!On)
            return;

        var latency = NetworkTime.Latency;
        // Null stands for unknown: not connected, or a latency of exactly zero. Otherwise 0.0456
        // seconds becomes 46.
        int? milliseconds = Stage.Network.Client.IsConnected && latency != 0 ? (int)Math.Round(latency * 1000) : null;
        // The limits are inclusive and compare the unrounded seconds: by default 0.3 is still
        // good, and 2 still okay.
        latencyText.Color = milliseconds == null ? UnknownColor
            : latency <= goodThreshold ? goodColor
            : latency <= okayThreshold ? okayColor
            : badColor;
        if (shown.ChangesTo(milliseconds))
            latencyText.Text = milliseconds == null ? "-ms" : milliseconds + "ms";
    }
}
