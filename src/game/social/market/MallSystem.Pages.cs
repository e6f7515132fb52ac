namespace Nimbora.Game;

// Browsing: anyone may ask for a page of the offers, and is remembered to have seen what it was sent.
public sealed partial class MallSystem
{
    private readonly List<UIMallElement> scratch = [];

    /// <summary>By connection, the key of each listing of the last page it was sent, by that listing's position.</summary>
    private readonly Dictionary<ClientConnection, Dictionary<int, string>> lastShown = [];

    /// <summary>Whether a listing passes a filter and begins with a search text, in any case.</summary>
    public static bool IsValidElement(MallElement element, ElementType type, string search)
    {
        if (search.Length > 0 && !StartBy(element.item.translatedName, search))
            return false;

        var isEquipment = ScriptableItem.dict.GetValueOrDefault(element.item.hash) is EquipmentItem;
        return type switch
        {
            ElementType.BasicItems => !isEquipment,
            ElementType.Equipment => isEquipment,
            _ => true,
        };
    }

    public static bool StartBy(string name, string search) =>
        name.Length >= search.Length && name.ToUpperInvariant().StartsWith(search.ToUpperInvariant(), StringComparison.Ordinal);

    /// <summary>How many listings the last page holds when <paramref name="matching"/> pass the filter.</summary>
    public int GetPageSize(int matching, int page, int lastPage) =>
        lastPage == 0 ? matching : page == lastPage ? matching - lastPage * PageLength : PageLength;

    /// <summary>The last page's index; -1 when nothing matches.</summary>
    public int LastPageFor(ElementType type, string search) =>
        (int)Math.Ceiling(offered.Elements.Count(element => IsValidElement(element, type, search)) / (double)PageLength) - 1;

    /// <summary>A page of the offers that pass, each with its position among all offers.</summary>
    public UIMallElement[] PageOf(ElementType type, string search, int page)
    {
        scratch.Clear();
        for (var index = 0; index < offered.Count; index++)
        {
            if (IsValidElement(offered.Elements[index], type, search))
                scratch.Add(new UIMallElement(index, offered.Elements[index]));
        }

        var lastPage = (int)Math.Ceiling(scratch.Count / (double)PageLength) - 1;
        page = Math.Clamp(page, Math.Min(0, lastPage), lastPage);
        return scratch.Count == 0
            ? []
            : [.. scratch.GetRange(page * PageLength, GetPageSize(scratch.Count, page, lastPage))];
    }

    /// <summary>Whether the listing at a position is the one that this connection was last shown there.</summary>
    public bool WasShown(ClientConnection? connection, int index) =>
        connection != null && index >= 0 && index < offered.Count
        && lastShown.GetValueOrDefault(connection)?.GetValueOrDefault(index) == offered.Keys[index];

    private int PageLength => Math.Max(1, numberOfItemPerPage);

    private void CountPages(ElementType type, string search, ClientConnection sender) =>
        ReturnPageNum(sender, LastPageFor(type, search ?? ""));

    private void SendPage(ElementType type, string search, int page, ClientConnection sender)
    {
        var shown = PageOf(type, search ?? "", page);
        lastShown[sender] = shown.ToDictionary(each => each.index, each => offered.Keys[each.index]);
        ReturnElements(sender, shown);
    }

    private void Forget(ClientConnection connection) => lastShown.Remove(connection);
}
