namespace Nimbora.Bots;

// Lists, browses and buys on the player market, at a villager whom it has chosen.
public sealed partial class Bot
{
    private static readonly uint MarketSource = WireHash.Of(MallSystem.SceneKey);

    private static readonly Lazy<RemoteCall> MarketPageCall = new(() => RemoteCall.All.Single(call =>
        call.Component == typeof(MallSystem) && call.Name == nameof(MallSystem.ReturnElements)));

    /// <summary>The last page of the market that came, with each listing's position among all offers.</summary>
    public UIMallElement[]? MarketPage { get; private set; }

    /// <summary>The market's object, which everyone sees once in the world.</summary>
    public SeenObject? Market => Seen.FirstOrDefault(each => each.Source == MarketSource);

    /// <summary>The villager nearest to a place, such as the one where a map puts a trader.</summary>
    public SeenObject? Nearest(Vector2 place) =>
        Seen.Where(each => each.Kind == ObjectKind.Other).MinBy(each => Vector2.Distance(each.Position, place));

    public void ListOnMarket(int bagIndex, int amount, int price) =>
        Command(nameof(Player.CmdNpcMallSellItem), wire =>
        {
            wire.WriteInt32(bagIndex);
            wire.WriteInt32(amount);
            wire.WriteInt32(price);
        });

    /// <summary>Asks for a page, which comes as <see cref="MarketPage"/>.</summary>
    public void BrowseMarket(ElementType type = ElementType.Everything, string search = "", int page = 0)
    {
        MarketPage = null;
        var call = Commands.Value[nameof(MallSystem.GetElements)];
        arguments.Clear();
        arguments.Write(type);
        arguments.WriteString(search);
        arguments.WriteInt32(page);
        Send(new ObjectCommand(Market!.Id, call.Id, arguments.Written), call.Channel);
    }

    public void BuyOnMarket(int index) => Command(nameof(Player.CmdNpcMallBuyItem), wire => wire.WriteInt32(index));

    private void SeeMarketPage(ObjectCall call)
    {
        if (call.Id == MarketPageCall.Value.Id && call.Identity == Market?.Id)
            MarketPage = fields.Over(call.Arguments).Read<UIMallElement[]>();
    }
}
