using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIPartyHUDMemberSlot
{
    public UIPartyHUDMemberSlot()
    {
        var name = NameLabel();
        name.FontSize = 15;
        var bars = Column(2,
            Row(Theme.TightGap, masterIndicatorText = UIPartyMemberSlot.MasterMark(), name.SceneObject.Growing()),
            healthSlider = Thin(Theme.Health, 12),
            manaSlider = Thin(Theme.Mana, 10));
        backgroundButton = RowButton(icon = Icon("icons/character"), bars.Growing()).With(this);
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
