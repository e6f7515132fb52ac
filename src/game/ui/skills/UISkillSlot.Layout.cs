using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UISkillSlot
{
    /// <summary>Room for the longest caption of the upgrade button.</summary>
    private const float ComputerWidth = 124;

    public UISkillSlot()
    {
        var slot = Slot(tooltip = new UISkillToolTip());
        (face, button, image, descriptionText) = (slot.SceneObject, slot.Button, slot.Icon, slot.Amount);
        image.With(dragAndDropable = new UIDragAndDropable()).SceneObject.Tag = "SkillsSlot";

        // Touch devices upgrade from the side panel, so their cells have no button of their own.
        upgradeButton = Button("Upgrade", Theme.Primary).At(Anchor.BottomEdge).Hidden();
        var cell = new SceneObject("Skill", new Widget()).With(this, tooltip.container = new SkillContainer(this))
            .Holding(face.At(Anchor.Top));
        if (Theme.IsTouch)
            cell.Sized(Theme.SlotSize, Theme.SlotSize);
        else
            cell.Sized(ComputerWidth, Theme.SlotSize + Theme.Gap + Theme.ControlHeight).Holding(upgradeButton);
    }
}
