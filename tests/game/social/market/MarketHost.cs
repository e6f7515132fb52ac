namespace Nimbora.Game.Tests;

/// <summary>
/// A host with a market that stores into a <see cref="RecordingHost"/>, a villager at (1.5, 0), and players beside it.
/// A restart opens a new world on the same records.
/// </summary>
public class MarketHost : IDisposable
{
    public MarketHost(RecordingHost? host = null)
    {
        Host = host ?? new RecordingHost();
        NetworkManagerMMO.Instance.host = Host;
        Npc = World.Fixtures.Shopkeeper.Spawn(new(1.5f, 0));
        var place = MallSystem.Build();
        World.Add(place);
        World.Server.Spawn(place);
        Market = place.Get<MallSystem>();
        World.RunFrames();
    }

    public TestWorld World { get; } = TestWorld.Host();

    public RecordingHost Host { get; }

    public MallSystem Market { get; }

    public Npc Npc { get; }

    public Fixtures Fixtures => World.Fixtures;

    public IEnumerable<MarketListing> Stored => Host.Records.Values.OfType<MarketListing>();

    public static ItemSlot Stack(ScriptableItem template, int amount = 1) => new(new Item(template), amount);

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A player at the villager with 1000 gold and the bag it is given, empty unless told otherwise.</summary>
    public Player Arrive(string? name = null, params ItemSlot[] bag)
    {
        var player = World.SpawnPlayer(new(0.5f, 0), name: name, shape: player =>
        {
            var slots = player.inventory.inventory;
            for (var index = 0; index < slots.Count; index++)
                slots[index] = index < bag.Length ? bag[index] : default;
            player.gold = 1000;
        });
        (player.target, player.state) = (Npc, EntityState.Idle);
        return player;
    }

    /// <summary>Lets commands arrive and be answered.</summary>
    public void Settle() => World.RunFrames(3);

    /// <summary>Asks for a page as the host's own window does, so that the buyer has seen it.</summary>
    public UIMallElement[] Browse(int page = 0, ElementType type = ElementType.Everything, string search = "")
    {
        UIMallElement[] shown = [];
        Market.receiveElements = elements => shown = elements;
        Market.GetElements(type, search, page);
        Settle();
        return shown;
    }
}
