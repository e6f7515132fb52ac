using Torvek.Utils;

namespace Nimbora.Game;

/// <summary>
/// The trade: the partner's offer beside the local player's, each with its state, gold, diamonds and the six places
/// of its items. It holds no rules; the server checks every change and both players see only what it has kept.
/// </summary>
public sealed partial class UIPlayerTrading : PlayerPanel
{
    private Latest<Player?> shownPartner;

    /// <summary>Opened beside the trade on computers, since the items come from the bag.</summary>
    public SceneObject? inventory { get; set; }

    /// <summary>The partner is the player whom the request names, whatever the local player has targeted since.</summary>
    protected override bool IsShownFor(Player player) =>
        player.state == EntityState.Trading && player.TradePartner != null;

    protected override void FrameUpdate()
    {
        base.FrameUpdate();
        if (!panel.Active)
            shownPartner = default;
    }

    protected override void Refresh(Player player)
    {
        var partner = player.TradePartner!;
        if (shownPartner.ChangesTo(partner))
            Begin(partner);

        ShowStatus(otherStatusText, partner.tradeStatus);
        otherGoldInput.Text = $"{partner.tradeOfferGold}";
        otherDiamondInput.Text = $"{partner.tradeOfferDiamond}";
        ShowOffer(otherContent, partnerSlotTemplate, partner, draggable: false);

        var isFree = player.tradeStatus == TradeStatus.Free;
        ShowStatus(myStatusText, player.tradeStatus);
        BindAmounts(player, isFree);
        ShowOffer(myContent, slotTemplate, player, draggable: isFree);

        lockButton.Interactable = isFree;
        acceptButton.Interactable = player.tradeStatus == TradeStatus.Locked && partner.tradeStatus != TradeStatus.Free;
        lockButton.Clicked.SetListener(player.CmdTradeOfferLock);
        acceptButton.Clicked.SetListener(player.CmdTradeOfferAccept);
        cancelButton.Clicked.SetListener(player.CmdTradeCancel);
    }

    /// <summary>"[ACCEPTED]" or "[LOCKED]", and nothing while the offer is still open.</summary>
    public static string StatusText(TradeStatus status) => status switch
    {
        TradeStatus.Accepted => "[ACCEPTED]",
        TradeStatus.Locked => "[LOCKED]",
        _ => "",
    };

    private static void ShowStatus(Label label, TradeStatus status)
    {
        label.Text = StatusText(status);
        label.Color = status == TradeStatus.Accepted ? Theme.Good : Theme.Gold;
    }

    /// <summary>A new trade starts from nothing on offer, with the bag at hand.</summary>
    private void Begin(Player partner)
    {
        otherName.Text = partner.name;
        (myGoldInput.Text, myDiamondInput.Text) = ("0", "0");
        inventory?.Active = true;
    }

    /// <summary>While the offer is open the fields are the player's, and each change is clamped and sent.</summary>
    private void BindAmounts(Player player, bool isFree)
    {
        myGoldInput.Interactable = myDiamondInput.Interactable = isFree;
        if (!isFree)
        {
            myGoldInput.Changed.Clear();
            myDiamondInput.Changed.Clear();
            myGoldInput.Text = $"{player.tradeOfferGold}";
            myDiamondInput.Text = $"{player.tradeOfferDiamond}";
            return;
        }

        myGoldInput.Changed.SetListener(text =>
        {
            var amount = Math.Clamp(text.ToLong(0), 0, player.gold);
            myGoldInput.Text = $"{amount}";
            player.CmdTradeOfferGold(amount);
        });
        myDiamondInput.Changed.SetListener(text =>
        {
            var amount = Math.Clamp(text.ToInt(0), 0, ClientAPI.Diamonds);
            myDiamondInput.Text = $"{amount}";
            player.CmdTradeOfferDiamond(amount);
        });
    }

    private static void ShowOffer(SceneObject content, Prototype template, Player offering, bool draggable)
    {
        var offer = offering.TradeOfferItems;
        UIUtils.BalanceChildren(template, offer.Count, content);
        for (var place = 0; place < offer.Count; place++)
        {
            content.Children[place].Get<UIPlayerTradingSlot>()
                .Show(offering.inventory.inventory, offer[place], place, draggable);
        }
    }
}
