namespace Nimbora.Game;

/// <summary>
/// The player market of the world: what is offered, what was sold and not yet paid, and what ran out unsold and waits
/// to go back to its seller. Everyone may browse it, wherever they stand; the player's own commands list and buy at a
/// villager. Every listing is stored, so that no restart takes anything from its owner.
/// </summary>
public sealed partial class MallSystem : NetworkComponent
{
    /// <summary>How both sides know the one market of the world.</summary>
    public const string SceneKey = "Player market";

    /// <summary>How long a listing is offered: 72 hours.</summary>
    public const double OfferSeconds = 72 * 60 * 60;

    public static MallSystem? instance => PerStage<MallSystem, MallSystem>.Value.OrNone();

    /// <summary>The offers, in the order in which they were listed.</summary>
    public IReadOnlyList<MallElement> toSellElements => offered.Elements;

    /// <summary>Listings whose time ran out unsold, until their sellers have room for them.</summary>
    public IReadOnlyList<MallElement> expiredElements => expired.Elements;

    /// <summary>Listings that were bought, until their sellers are paid.</summary>
    public IReadOnlyList<MallElement> soldElements => sold.Elements;

    public int numberOfItemPerPage { get; init; } = 10;

    /// <summary>Set by the market window on a client, to be given each page.</summary>
    public Action<UIMallElement[]>? receiveElements { get; set; }

    /// <summary>Set by the market window on a client, to be given the last page's index.</summary>
    public Action<int>? receivePageNumber { get; set; }

    [Command(Channel = 2, Body = nameof(CountPages), RequiresAuthority = false)]
    public partial void GetNumPageFor(ElementType type, string search);

    [Command(Channel = 2, Body = nameof(SendPage), RequiresAuthority = false)]
    public partial void GetElements(ElementType type, string search, int page);

    [TargetCall(Body = nameof(ShowPageNumber))]
    public partial void ReturnPageNum(ClientConnection connection, int numPages);

    [TargetCall(Body = nameof(ShowElements))]
    public partial void ReturnElements(ClientConnection connection, UIMallElement[] elements);

    /// <summary>The market's object, which both sides build with the world and everyone observes.</summary>
    public static SceneObject Build() => new(SceneKey,
        new NetworkIdentity { SceneKey = SceneKey, Visibility = Visibility.Everyone }, new MallSystem());

    protected override void OnCreated()
    {
        if (instance == null)
            PerStage<MallSystem, MallSystem>.Value = this;
    }

    protected override void OnServerStart()
    {
        Network.Server.Disconnected += Forget;
        Restore();
    }

    private void ShowPageNumber(int numPages) => receivePageNumber?.Invoke(numPages);

    private void ShowElements(UIMallElement[] elements) => receiveElements?.Invoke(elements ?? []);
}
