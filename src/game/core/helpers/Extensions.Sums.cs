namespace Nimbora.Game;

// Prices and purses are 64-bit and may come from wild content or wild requests: a sum that would wrap stops at the end.
public static partial class Extensions
{
    /// <summary>The product, or the largest or smallest 64-bit number where it would not fit.</summary>
    public static long TimesSaturating(this long value, long factor)
    {
        var product = (Int128)value * factor;
        return product > long.MaxValue ? long.MaxValue : product < long.MinValue ? long.MinValue : (long)product;
    }

    /// <inheritdoc cref="TimesSaturating"/>
    public static long PlusSaturating(this long value, long addend)
    {
        var sum = (Int128)value + addend;
        return sum > long.MaxValue ? long.MaxValue : sum < long.MinValue ? long.MinValue : (long)sum;
    }
}
