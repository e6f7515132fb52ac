namespace Nimbora.Engine;

/// <summary>A point that a curve passes through, with the slopes at which it arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

/// <summary>A value over time. Beyond its first and last key it stays level; without keys it is 0.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public static Curve Empty { get; } = new();

    public static Curve Linear { get; } = Rise(1, 1);

    /// <summary>From 0 to 1, gathering speed.</summary>
    public static Curve EaseIn { get; } = Rise(0, 2);

    /// <summary>From 0 to 1, coming to rest.</summary>
    public static Curve EaseOut { get; } = Rise(2, 0);

    public static Curve EaseInOut { get; } = Rise(0, 0);

    /// <summary>From 0 to a tenth beyond 1, and back to 1.</summary>
    public static Curve Overshoot { get; } = Rise(4.7f, 0);

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines from point to point, given in order of time.</summary>
    public static Curve Straight(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
        new CurveKey(point.Time, point.Value, SlopeAfter(points, i - 1), SlopeAfter(points, i))));

    /// <summary>A flowing line through points given in order of time. It turns only at the points.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
    {
        var (before, after) = (SlopeAfter(points, i - 1), SlopeAfter(points, i));
        var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
        return new CurveKey(point.Time, point.Value, slope, slope);
    }));

    public float At(float time)
    {
        if (keys.Length == 0)
            return 0;

        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        return next == 0 ? keys[0].Value
            : next == keys.Length ? keys[^1].Value
            : Between(keys[next - 1], keys[next], time);
    }

    /// <summary>The cubic that meets both keys at their slopes.</summary>
    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var rise = to.Value - from.Value;
        var t = (time - from.Time) / span;
        var bend = float.Lerp(from.SlopeOut * span - rise, rise - to.SlopeIn * span, t);
        return from.Value + t * (rise + (1 - t) * bend);
    }

    private static Curve Rise(float firstSlope, float lastSlope) =>
        new(new CurveKey(0, 0, SlopeOut: firstSlope), new CurveKey(1, 1, SlopeIn: lastSlope));

    private static float SlopeAfter((float Time, float Value)[] points, int index) =>
        index >= 0 && index + 1 < points.Length && points[index + 1].Time > points[index].Time
            ? (points[index + 1].Value - points[index].Value) / (points[index + 1].Time - points[index].Time)
            : 0;
}
