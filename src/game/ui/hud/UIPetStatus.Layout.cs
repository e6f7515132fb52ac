/*
 * Builds the pet's panel: a column of facts beside three switches, for auto attack, defending the
 * owner and unsummoning. The constructor fills the properties and fields that Refresh updates,
 * then places the panel by device.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIPetStatus
{
    /// <summary>Under the buffs, which lie under the vitals.</summary>
    private const float ComputerTop = Theme.Gap + UIHealthMana.Height + Theme.Gap + 56;

    /// <summary>
    /// The images are gathered only after the buttons have been made. On a computer the panel's top
    /// is the vitals' 88 with a gap on either side, plus 56 for the buffs.
    /// </summary>
    public UIPetStatus()
    {
        var facts = Column(Theme.TightGap,
            Row(Theme.Gap, nameText = NameLabel().Growing(), levelText = Label("", Theme.Small)),
            healthSlider = Bar(Theme.Health).With(healthTip = new UIShowToolTip()),
            experienceSlider = Bar(Theme.Experience).With(experienceTip = new UIShowToolTip()));
        Host(this,
            panel = Panel(
                Row(Theme.Gap,
                    facts.Sized(Theme.Device == DeviceType.Phone ? 128 : 156),
                    autoAttackButton = Switch("icons/attack", "Pet: auto attack", ToggleAutoAttack),
                    defendOwnerButton = Switch("icons/defend", "Pet: defend owner", ToggleDefendOwner),
                    unsummonButton = Switch("icons/recall", "Pet: unsummon", Unsummon)))
                .Hidden());
        (autoAttackImages, defendOwnerImages) = (ImagesOf(autoAttackButton), ImagesOf(defendOwnerButton));

        // Touch devices keep the left for the joystick and the top for the target and the minimap, and the menu opens
        // above it.
        if (Theme.IsTouch)
            panel.At(Anchor.TopRight, new Insets(0, Theme.Gap + UIMinimap.TouchHeight + Theme.Gap, Theme.Gap, 0));
        else
            panel.At(Anchor.TopLeft, new Insets(Theme.Gap, ComputerTop, 0, 0));
    }

    /// <summary>
    /// Gathered once here, so that Refresh can tint the images every frame without searching the
    /// button's children.
    /// </summary>
    private static Image[] ImagesOf(Button button) => [.. button.SceneObject.FindAllInChildren<Image>()];

    /// <summary>
    /// The action looks up the local player when it runs, so the button need not be rebuilt for
    /// another pet.
    /// </summary>
    private static Button Switch(string icon, string tip, Action action) =>
        IconButton(icon).With(new UIShowToolTip { textKey = tip }).Doing(action);
}
