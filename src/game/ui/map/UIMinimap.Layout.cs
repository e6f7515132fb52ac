using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIMinimap
{
    private const float StartSize = 10;

    private const float TouchPadding = 6;

    private readonly Image view;

    /// <summary>The camera's picture, a pixel of it to a pixel of the interface.</summary>
    private static Vector2 FilmSize => Theme.IsTouch ? new(64, 64) : new(168, 168);

    /// <summary>How far down a touch device's minimap reaches, for the panels that lie below it.</summary>
    public static float TouchHeight => FilmSize.Y + 2 * Theme.TightGap + 2 * TouchPadding;

    public UIMinimap()
    {
        minimapCamera = new Camera
        {
            Size = StartSize,
            Background = Theme.Ink,
            Layers = LayerMask.All.Without(Layers.WorldMap),
            Enabled = false,
        };
        view = new Image { Mode = ImageMode.Stretch, Color = Color.White, BlocksPointer = false };
        var picture = Frame("ui/well").Sized(FilmSize.X + 2 * Theme.TightGap, FilmSize.Y + 2 * Theme.TightGap).Holding(
            new SceneObject("Minimap view", new Widget(), view).At(Anchor.Fill, Theme.TightGap),
            Icon("worldmap/player").At(Anchor.Centre));
        plusButton = SmallButton("icons/plus").With(Tip("Zoom in"));
        minusButton = SmallButton("icons/minus").With(Tip("Zoom out"));
        if (Theme.IsTouch)
        {
            // Beside the menu's button, in a strip low enough to leave room for the pet's panel above the thumb's skills.
            sceneText = Label("", Theme.Small with { Color = Theme.Parchment }).Centred();
            var besideMenu = new Insets(0, Theme.Gap, Theme.Gap + Theme.SlotSize + Theme.Gap, 0);
            var controls = Column(Theme.TightGap, Row(Theme.TightGap, minusButton, plusButton), sceneText);
            panel = Panel(Row(Theme.TightGap, controls, picture)).Padded(new Insets(TouchPadding))
                .At(Anchor.TopRight, besideMenu).Hidden();
        }
        else
        {
            sceneText = Label("", Theme.Small with { Color = Theme.Parchment }).Centred();
            panel = Panel(picture, sceneText, Row(Theme.TightGap, minusButton, plusButton).Centred())
                .At(Anchor.TopRight, Theme.Gap).Hidden();
        }

        Host(this, panel);
        Filming = new SceneObject("Minimap camera", minimapCamera);
    }

    private static UIShowToolTip Tip(string key) => new() { textKey = key };
}
