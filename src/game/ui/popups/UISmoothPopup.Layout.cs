/*
 * Builds a notice in the look of its type and hosts it. An AnimationReader found in the finished
 * panel sets isAnimated, which tells Show to leave the hiding to the animation instead of starting
 * its timer.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UISmoothPopup
{
    public UISmoothPopup(PopupType type)
    {
        this.type = type;
        messageText = type switch
        {
            PopupType.ZonePopup => Label("", Theme.Inscription),
            PopupType.LevelPopup => Label("", Theme.Figure with { Size = 30 }),
            _ => Paragraph("", Theme.Primary.Caption, maxWidth: 540),
        };
        messageText.IsRich = false;
        panel = type switch
        {
            PopupType.ZonePopup => ZoneAnim.Banner(messageText),
            PopupType.LevelPopup => LevelUpAnim.Banner(messageText),
            _ => Ribbon(messageText).At(new Anchor(0.5f, 0.32f)).Hidden(),
        };
        isAnimated = panel.Find<AnimationReader>() != null;
        Host(this, panel);
    }
}
