using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIPartyHUD
{
    /// <summary>Beside the vitals, left of the computer's target frame and under the phone's.</summary>
    private static Insets Place => Theme.Device == DeviceType.Phone
        ? new(Theme.Gap + UIHealthMana.Width + Theme.WideGap, 98, 0, 0)
        : new(Theme.Gap + UIHealthMana.Width + Theme.Gap, Theme.Gap, 0, 0);

    public UIPartyHUD()
    {
        memberContent = Column(Theme.Device == DeviceType.Phone ? 2 : Theme.TightGap);
        Host(this, panel = memberContent.Sized(Theme.Device == DeviceType.Phone ? 140 : 176).At(Anchor.TopLeft, Place)
            .Hidden());
    }
}
