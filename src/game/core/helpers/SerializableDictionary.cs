namespace Torvek.Utils.GUIUtils;

public readonly record struct SerializableKeyValuePair<TKey, TValue>(TKey _key, TValue _value);

/// <summary>A dictionary that content fills from a list of pairs. The game uses it like any other.</summary>
public sealed class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    /// <summary>The entries as content gave them; of two with one key, the later counts.</summary>
    public IReadOnlyList<SerializableKeyValuePair<TKey, TValue>> _keyValuePairs
    {
        get;
        init
        {
            field = value;
            foreach (var pair in value)
                this[pair._key] = pair._value;
        }
    } = [];

    public int size => _keyValuePairs.Count;
}
