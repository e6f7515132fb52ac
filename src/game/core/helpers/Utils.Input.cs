namespace Nimbora.Game;

public static partial class Utils
{
    public static bool AnyKeyDown(ReadOnlySpan<Key> keys) => Any(keys, Input.GetKeyDown);

    public static bool AnyKeyUp(ReadOnlySpan<Key> keys) => Any(keys, Input.GetKeyUp);

    /// <summary>Whether one of the keys themselves is held, whatever the player bound to them.</summary>
    public static bool AnyKeyPressed(ReadOnlySpan<Key> keys) => Any(keys, Input.GetRealKey);

    /// <summary>Whether the mouse or any finger is over a widget.</summary>
    public static bool IsCursorOverUserInterface() => Stage.Current.Pointers.IsOverInterface;

    /// <summary>The way the wheel turned in this frame: -1, 0 or 1.</summary>
    public static float GetAxisRawScrollUniversal() => Math.Sign(Input.GetAxis(NamedControls.Wheel));

    /// <summary>How many pixels exactly two fingers moved apart in this frame.</summary>
    public static float GetPinch() => Input.Touches is [var a, var b]
        ? Vector2.Distance(a.Position, b.Position) - Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta)
        : 0;

    private static bool Any(ReadOnlySpan<Key> keys, Predicate<Key> matches)
    {
        foreach (var key in keys)
        {
            if (matches(key))
                return true;
        }

        return false;
    }
}
