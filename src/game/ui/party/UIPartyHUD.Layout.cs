using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIPartyHUD
{
    private const float PhoneWidth = 130;
    private const float PhoneTop = 98;

    private static bool OnPhone => Theme.Device == DeviceType.Phone;

    public UIPartyHUD()
    {
        memberContent = Column(OnPhone ? 2 : Theme.TightGap);
        if (!OnPhone)
        {
            // Beside the vitals and left of the target frame.
            Host(this, panel = memberContent.Sized(176)
                .At(Anchor.TopLeft, new Insets(Theme.Gap + UIHealthMana.Width + Theme.Gap, Theme.Gap, 0, 0)).Hidden());
            return;
        }

        // Under the target frame, clear of the player's figure in the middle, and for a big party on along the free
        // ground left of the thumbs' buttons.
        overflowContent = Column(2);
        Host(this, panel = Layer("Party frames",
                memberContent.Sized(PhoneWidth).At(Anchor.TopLeft, new Insets(UIHealthMana.Width + 24, PhoneTop, 0, 0)),
                overflowContent.Sized(PhoneWidth).At(Anchor.TopRight, new Insets(0, PhoneTop, 214, 0)))
            .Hidden());
    }
}
