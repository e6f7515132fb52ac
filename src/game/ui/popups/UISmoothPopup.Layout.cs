using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UISmoothPopup
{
    public UISmoothPopup(PopupType type)
    {
        this.type = type;
        var (role, height) = type switch
        {
            PopupType.ZonePopup => (Theme.Banner, 0.84f),
            PopupType.LevelPopup => (Theme.Banner, 0.66f),
            _ => (Theme.Primary.Caption, 0.32f),
        };

        Host(this,
            panel = Ribbon(messageText = Paragraph("", role, maxWidth: 540)).At(new Anchor(0.5f, height)).Hidden());
        messageText.IsRich = false;
    }
}
