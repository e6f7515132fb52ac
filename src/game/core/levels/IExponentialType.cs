namespace Nimbora.Game;

/// <summary>
/// A multiplier times a base to the power of the levels above 1, in single precision. Whole results are rounded half
/// to even, and stop at the end of their type's range.
/// </summary>
public interface IExponentialType<out T>
{
    T Get(int level);
}
