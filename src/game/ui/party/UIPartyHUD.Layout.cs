using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIPartyHUD
{
    /// <summary>The width of the frames beside the vitals, on computers and tablets.</summary>
    public const float BesideVitalsWidth = 176;

    private const float PhoneWidth = 130;
    private const float PhoneTop = 98;

    /// <summary>Where the frames beside the vitals begin, on computers and tablets.</summary>
    public static float BesideVitals => Theme.Gap + UIHealthMana.Width + Theme.Gap;

    private static bool OnPhone => Theme.Device == DeviceType.Phone;

    public UIPartyHUD()
    {
        memberContent = Column(OnPhone ? 2 : Theme.TightGap);
        if (!OnPhone)
        {
            // Beside the vitals and left of the target frame.
            Host(this, panel = memberContent.Sized(BesideVitalsWidth)
                .At(Anchor.TopLeft, new Insets(BesideVitals, Theme.Gap, 0, 0)).Hidden());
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
