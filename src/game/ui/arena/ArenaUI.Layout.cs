using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class ArenaUI
{
    private static readonly string Offer = $"Stake {Player.LeastBet} to {Player.MostBet} gold on your next fight. The winner takes it.";

    /// <summary>
    /// On a computer the panel stands at the right; on a phone it keeps to the top in one low row, clear of the thumbs
    /// on the joystick and the skill bar and of the player below it.
    /// </summary>
    public ArenaUI()
    {
        amount = InputField("Gold", FieldContent.Digits).Named("Bet");
        (start, cancel) = (Button("Fight!", Theme.Primary), Button("Leave"));
        var stake = Row(Theme.Gap, Icon("icons/coin"), Theme.IsTouch ? amount.Sized(110) : amount.Growing());
        Host(this, arena = (Theme.IsTouch
            ? Window("Arena", Anchor.Top,
                Paragraph(Offer, Theme.Small, maxWidth: 330),
                Row(Theme.Gap, stake, start, cancel))
            : Window("Arena", Anchor.Right,
                Paragraph(Offer, maxWidth: 260),
                stake,
                Row(Theme.Gap, start.Growing(), cancel.Growing()))).Hidden());
    }
}
