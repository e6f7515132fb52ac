/*
 * Builds the vitals in the top left corner: a portrait beside a column of name, health and mana.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIHealthMana
{
    /// <summary>
    /// The buffs and the pet's panel add this to their top insets, so a change here moves them too.
    /// </summary>
    public const float Height = 88;

    public UIHealthMana()
    {
        // The backing starts at 76, 12 under the portrait's right edge at 88; its padding of 20
        // brings the text out to 96.
        Host(this,
            panel = Layer("Vitals",
                Panel(
                    Column(0,
                        nameText = NameLabel(),
                        healthSlider = Bar(Theme.Health, healthStatus = Label("", Theme.Overlay)),
                        manaSlider = Bar(Theme.Mana, manaStatus = Label("", Theme.Overlay))))
                    .Padded(new Insets(20, 8, 12, 8))
                    .At(Anchor.Fill, new Insets(Height - 12, 2, 0, 2)),
                new UIPortrait().Sized(Height, Height).At(Anchor.Left))
                .Sized(Width, Height).At(Anchor.TopLeft, Theme.Gap).Hidden());
    }

    public static float Width => Theme.Device == DeviceType.Phone ? 256 : 304;
}
