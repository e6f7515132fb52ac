using Nimbora.Game;

namespace Torvek.Utils;

/// <summary>Finds out which key of the keyboard the player presses, whatever it is bound to.</summary>
public static class InputUtils
{
    private static readonly Key[] keyCodes = [.. Enum.GetValues<Key>().Where(key => key < Key.Mouse0)];

    public static Key? GetCurrentKeyDown() => Input.anyKeyDown ? First(Input.GetRealKeyDown) : null;

    public static Key? GetCurrentKey() => Input.anyKey ? First(Input.GetRealKey) : null;

    private static Key? First(Predicate<Key> matches) =>
        Array.FindIndex(keyCodes, matches) is >= 0 and var index ? keyCodes[index] : null;
}
