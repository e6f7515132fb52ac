using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIPartyHUDMemberSlot
{
    /// <summary>A phone's frames are the slimmest, so that a party of eight fits between its target frame and its foot.</summary>
    private static bool Slim => Theme.Device == DeviceType.Phone;

    public UIPartyHUDMemberSlot()
    {
        var name = NameLabel();
        name.FontSize = Slim ? 14 : 15;
        masterIndicatorText = UIPartyMemberSlot.MasterMark();

        // On a phone the crown lies over the end of the name's line, which stays as low as the name.
        var nameRow = Slim
            ? Row(0, name.SceneObject.Growing()).Holding(masterIndicatorText.At(Anchor.Right))
            : Row(Theme.TightGap, name.SceneObject.Growing(), masterIndicatorText);
        var bars = Column(Slim ? 1 : 2,
            nameRow,
            healthSlider = Thin(Theme.Health, Slim ? 14 : 16),
            manaSlider = Thin(Theme.Mana, Slim ? 14 : 16));
        icon = Slim ? null : Icon("icons/character");
        backgroundButton = (icon == null ? RowButton(bars.Growing()) : RowButton(icon, bars.Growing())).With(this);
        nameText = name;
        (healthDistanceImage, manaDistanceImage) = (healthSlider.SceneObject.Get<Image>(), manaSlider.SceneObject.Get<Image>());
        faded = [.. healthSlider.SceneObject.FindAllInChildren<Image>(), .. manaSlider.SceneObject.FindAllInChildren<Image>()];
    }

    /// <summary>A bar slimmer than the vitals', so that a party of eight fits beside them.</summary>
    private static Slider Thin(BarRole role, float height)
    {
        var bar = Bar(role);
        bar.SceneObject.Widget.MinSize = new(0, height);
        return bar.Sized(0, height);
    }
}
