/*
 * Checks the trade interface on a client while the tests move and change the partner directly on
 * the server. Meet runs first in each test: it enters the realm and fills partner, which is null
 * until then. After a change to the players' state the tests let the realm run for a fraction of a
 * second, so that the HUD has had time to learn of it before it is read.
 */
namespace Nimbora.Game.Tests;

/// <summary>The trade's prompt, window and target button on a remote client, with a partner whom the server moves.</summary>
public sealed class TradeWindowTests : HudRealm
{
    private Player partner = null!;

    [Theory]
    [InlineData(DeviceType.Computer)]
    [InlineData(DeviceType.Phone)]
    public void The_target_frame_offers_a_trade_only_to_another_player_near_enough(DeviceType device)
    {
        Meet(device);
        var button = The<UITarget>().tradeButton;
        Assert.Equal((true, true), (button.SceneObject.Active, button.Interactable));

        // From one unit away to five: distance only disables the button, which stays visible.
        partner.agent.Warp(new(5, 0));
        Realm.RunFor(0.5);
        Assert.Equal((true, false), (button.SceneObject.Active, button.Interactable));

        // A monster as target hides the button altogether.
        Hero.target = TargetWolf();
        Realm.RunFor(0.3);
        Assert.False(button.SceneObject.Active);
    }

    [Fact]
    public void Ignoring_hides_the_prompt_and_leaves_the_request_on_the_server()
    {
        Meet();
        Hero.tradeRequestFrom = partner.name;
        Realm.RunFor(0.3);
        var prompt = The<UIPlayerTradeRequest>();
        Assert.Equal((true, partner.name), (prompt.panel.Active, prompt.nameText.Text));

        Click(prompt.ignoreButton);
        Assert.False(The<UIPlayerTradeRequest>().panel.Active);
        Assert.Equal(partner.name, Hero.tradeRequestFrom);
    }

    [Fact]
    public void Gold_beyond_the_purse_is_offered_as_all_of_it_and_accepting_waits_for_the_partners_lock()
    {
        Meet();
        // The purse limits the 250 typed below. The two request names that follow point at each
        // other, and with that the window opens without a click.
        Hero.gold = 70;
        (Hero.tradeRequestFrom, partner.tradeRequestFrom) = (partner.name, Hero.name);
        Realm.RunFor(0.5);
        var window = The<UIPlayerTrading>();
        Assert.True(window.panel.Active);

        // 250 exceeds the 70 in the purse, so both the field and the offer come back as 70.
        Play(_ => window.myGoldInput.Text = "250");
        Assert.Equal(("70", 70L), (The<UIPlayerTrading>().myGoldInput.Text, Hero.tradeOfferGold));

        Click(window.lockButton);
        Assert.Equal((TradeStatus.Locked, false), (Hero.tradeStatus, The<UIPlayerTrading>().acceptButton.Interactable));
        Assert.False(window.myGoldInput.Interactable);

        // The partner's lock is set straight on its server object, and only then does the accept
        // button come alive.
        partner.tradeStatus = TradeStatus.Locked;
        Realm.RunFor(0.3);
        Assert.Equal(("[LOCKED]", true), (window.otherStatusText.Text, The<UIPlayerTrading>().acceptButton.Interactable));

        // Cancelling clears the partner's request too, so the mutual requests that opened the
        // window are gone.
        Click(window.cancelButton);
        Assert.Equal((EntityState.Idle, ""), (Hero.state, partner.tradeRequestFrom));
        Assert.False(The<UIPlayerTrading>().panel.Active);
    }

    /// <summary>The client's player and a partner beside it, both above level ten, the partner targeted.</summary>
    private void Meet(DeviceType device = DeviceType.Computer)
    {
        Enter(device);
        partner = Realm.Server.SpawnPlayer(new(1, 0));
        (partner.level, Hero.level) = (11, 11);
        Realm.RunFor(0.3);
        Hero.target = partner;
        Realm.RunFor(0.3);
    }
}
