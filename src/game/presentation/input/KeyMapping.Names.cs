/*
 * Builds the table of key names once, when the class is first used, and the extension method reads
 * names from it.
 */
using System.Collections.Frozen;

namespace Nimbora.Game;

public sealed partial class KeyMapping
{
    /// <summary>
    /// Digits are named by their distance from the zero key, so Alpha7 and Keypad7 both give 7 and
    /// a name does not identify one key.
    /// </summary>
    public static FrozenDictionary<Key, string> keyNames { get; } =
        Enum.GetValues<Key>().ToFrozenDictionary(key => key, key => key switch
        {
            >= Key.Alpha0 and <= Key.Alpha9 => $"{key - Key.Alpha0}",
            >= Key.Keypad0 and <= Key.Keypad9 => $"{key - Key.Keypad0}",
            Key.Comma => ",",
            Key.Escape => "Esc",
            _ => key.ToString(),
        });
}

/// <summary>
/// Values outside the enum are missing from the table and fall back to their plain text.
/// </summary>
public static class KeyCodeExtention
{
    /// <summary>The key's name as players know it.</summary>
    public static string ToNiceString(this Key keyCode) =>
        KeyMapping.keyNames.TryGetValue(keyCode, out var name) ? name : keyCode.ToString();
}
