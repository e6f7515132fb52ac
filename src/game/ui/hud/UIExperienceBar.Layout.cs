/*
 * Builds the experience bar at the bottom edge with its text over it; outside phones and tablets
 * it is as wide as the skill bar's dock.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIExperienceBar
{
    public UIExperienceBar()
    {
        var width = Theme.Device switch
        {
            DeviceType.Phone => 200,
            DeviceType.Tablet => 360,
            _ => UISkillbar.DockWidth,
        };

        slider = Bar(Theme.Experience, statusText = Label("", Theme.Overlay));
        Host(this, panel = slider.SceneObject.Sized(width).At(Anchor.Bottom, Theme.TightGap).Hidden());
    }
}
