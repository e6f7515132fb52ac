using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class ArenaUI
{
    /// <summary>On a phone the panel keeps to the top, clear of the thumbs on the joystick and the skill bar.</summary>
    public ArenaUI() => Host(this,
        arena = Window("Arena", Theme.IsTouch ? Anchor.Top : Anchor.Right,
            Paragraph($"Stake {Player.LeastBet} to {Player.MostBet} gold on your next fight. The winner takes it.",
                maxWidth: Theme.IsTouch ? 360 : 260),
            Row(Theme.Gap,
                Icon("icons/coin"),
                amount = InputField("Gold", FieldContent.Digits).Named("Bet").Growing()),
            Row(Theme.Gap,
                start = Button("Fight!", Theme.Primary).Growing(),
                cancel = Button("Leave").Growing())).Hidden());
}
