namespace Nimbora.Engine;

/// <summary>What a widget asks for along one axis: at least, ideally, and its share of any room beyond that.</summary>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible = 0)
{
    public static LayoutSize Exactly(float length) => new(length, length);

    public static LayoutSize Max(LayoutSize a, LayoutSize b) =>
        new(Math.Max(a.Min, b.Min), Math.Max(a.Preferred, b.Preferred), Math.Max(a.Flexible, b.Flexible));

    public static LayoutSize operator +(LayoutSize a, LayoutSize b) =>
        new(a.Min + b.Min, a.Preferred + b.Preferred, a.Flexible + b.Flexible);
}

/// <summary>A component whose content needs room. Its widget's width is settled before its height is asked.</summary>
public interface IMeasurable
{
    LayoutSize Measure(Axis axis);
}
