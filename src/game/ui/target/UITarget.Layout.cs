/*
 * Builds the target frame, a row of name, level and buttons over a health bar, in a panel that
 * starts hidden. The device decides its place and width, and touch devices get further buttons for
 * loot, speech and the nearest target. Trade, speech and nearest target have their actions bound
 * here, while the loot and invitation buttons get theirs when Refresh runs.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UITarget
{
    public UITarget()
    {
        Host(this,
            panel = Panel(
                Row(Theme.Gap,
                    nameText = NameLabel().Growing(),
                    levelText = Label("", Theme.Small),
                    tradeButton = TradeButton(),
                    partyInviteButton = PartyInviteButton(),
                    guildInviteButton = GuildInviteButton()),
                healthSlider = Bar(Theme.Health))
                .Padded(new Insets(12, 6, 12, 12)).Hidden());

        // A phone has no room for the frame in the middle, and a tablet's middle is where the party's frames end.
        if (Theme.Device == DeviceType.Phone)
            panel.Sized(250).At(Anchor.TopLeft, new Insets(UIHealthMana.Width + Theme.WideGap, 10, 0, 0));
        else if (Theme.Device == DeviceType.Tablet)
            panel.Sized(272).At(Anchor.TopLeft, new Insets(UIPartyHUD.BesideVitals + UIPartyHUD.BesideVitalsWidth + Theme.Gap, 10, 0, 0));
        else
            panel.Sized(272).At(Anchor.Top, 10);

        // From here on getLoot, Speak and targetNearest stay null without touch, which the
        // refreshing methods check for.
        if (!Theme.IsTouch)
            return;

        getLoot = SmallButton("icons/inventory").With(new UIShowToolTip { textKey = "Loot" });
        panel.Holding(getLoot.Hidden(), Speak = Button("Speak").Doing(SpeakToTarget).Hidden());
        panel.Get<StackLayout>().Gap = Theme.TightGap;
        targetNearest = RoundButton("icons/target").Doing(AskForNearest);
        // It is held outside the panel, so hiding the frame for want of a target leaves it usable.
        // FrameUpdate shows it while there is a local player.
        SceneObject.Holding(ThumbCluster.Place(targetNearest, ThumbCluster.TargetSeat).Hidden());
    }

    private static Button TradeButton() => SmallButton("icons/trade")
        .With(new UIShowToolTip { textKey = "Trade" }).Doing(AskToTrade).Hidden();

    private static Button PartyInviteButton() => SmallButton("icons/party")
        .With(new UIShowToolTip { textKey = "Party: invite" }).Hidden();

    private static Button GuildInviteButton() => SmallButton("icons/guild")
        .With(new UIShowToolTip { textKey = "Guild: invite" }).Hidden();
}
