namespace Nimbora.Game;

/// <summary>
/// One of the market's lists, each listing beside the key under which it is stored. Two listings can be equal in every
/// field, so a listing is known by its key wherever it matters which of them is meant.
/// </summary>
internal sealed class MarketShelf
{
    private readonly List<MallElement> elements = [];
    private readonly List<string> keys = [];

    public IReadOnlyList<MallElement> Elements => elements;

    public IReadOnlyList<string> Keys => keys;

    public int Count => elements.Count;

    public void Add(string key, MallElement element)
    {
        keys.Add(key);
        elements.Add(element);
    }

    public void RemoveAt(int index)
    {
        keys.RemoveAt(index);
        elements.RemoveAt(index);
    }

    public void Clear()
    {
        keys.Clear();
        elements.Clear();
    }

    public int IndexOf(MallElement element) => elements.IndexOf(element);
}
