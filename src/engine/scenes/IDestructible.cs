namespace Nimbora.Engine;

/// <summary>An object, or something on one, that may be destroyed while others still refer to it.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

public static class Destructible
{
    /// <summary>
    /// The reference, or none once its object is destroyed. A property that may outlive what it names reads
    /// <c>get => field.OrNone();</c>.
    /// </summary>
    public static T? OrNone<T>(this T? reference) where T : class, IDestructible =>
        reference is { IsDestroyed: false } ? reference : null;
}
