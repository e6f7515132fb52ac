/*
 * Builds the equipment window once: the character's picture beside a two-column grid, the button
 * that switches between worn and cosmetic slots under them, and the bag next to these. Grid and
 * picture start empty, and FrameUpdate fills them once the window is open.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIEquipment
{
    /// <summary>The avatar camera's picture: a view 3 units high, four of its pixels to one of the art.</summary>
    private static readonly (int X, int Y) FilmSize = (112, 192);

    public UIEquipment()
    {
        // On touch the well is narrower than the film's shape, so KeepAspect shows the picture
        // about 72 by 123.
        var view = Theme.IsTouch ? new Vector2(72, 194) : new Vector2(FilmSize.X, FilmSize.Y);
        avatar = new Image { Mode = ImageMode.KeepAspect, Color = Color.White, BlocksPointer = false };
        content = Grid(2);
        content.Get<GridLayout>().CellSize = UIEquipmentSlot.CellFor(Theme.Device);
        var switchView = Button("Appearance").Doing(ChangeAppearance);
        viewCaption = switchView.SceneObject.FindInChildren<Label>()!;

        var figure = Frame("ui/well").Sized(view.X + 2 * Theme.Gap, view.Y + 2 * Theme.Gap)
            .Holding(new SceneObject("Avatar", new Widget(), avatar).At(Anchor.Fill, Theme.Gap));
        var worn = Column(Theme.TightGap, Row(Theme.TightGap, figure, content), switchView);
        inventory = new UIInventory(Theme.Device);
        panel = MovableWindow("Equipment", Theme.IsTouch ? Anchor.Centre : Anchor.Right,
            Row(Theme.WideGap, worn, inventory)).Hidden();
        inventory.panel = panel;
        Host(this, panel);
    }
}
