using Torvek.Utils.GUIUtils;

namespace Nimbora.Game;

/// <summary>The keys that the game starts with, in the order of the rebinding list.</summary>
public static class DefaultBindings
{
    /// <summary>
    /// Enter is not among them: it is the key that ends the editing of the chat's field, so no other could send a line.
    /// </summary>
    private static readonly BindButton[] Buttons =
    [
        .. Enumerable.Range(1, 10).Select(slot => new BindButton($"Skill bar {slot}", Key.Alpha0 + slot % 10)),
        new("Target nearest", Key.Tab),
        new("Cancel", Key.Escape),
        new("Character", Key.C),
        new("Equipment", Key.E),
        new("Quests", Key.Q),
        new("Party", Key.P),
        new("Item mall", Key.X),
        new("Chat", Key.T),
    ];

    public static KeyMapping CreateKeyMapping() => new()
    {
        keys = new() { _keyValuePairs = [.. Buttons.Select(Pair)] },
        axis =
        {
            [NamedControls.Horizontal] = new("Left and right", Key.A, Key.D, Key.Left, Key.Right),
            [NamedControls.Vertical] = new("Down and up", Key.S, Key.W, Key.Down, Key.Up),
        },
    };

    private static SerializableKeyValuePair<Key, BindButton> Pair(BindButton button) => new(button.key, button);
}
