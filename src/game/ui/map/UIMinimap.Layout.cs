using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIMinimap
{
    private const float StartSize = 10;

    private readonly Image view;

    /// <summary>The camera's picture, a pixel of it to a pixel of the interface.</summary>
    private static Vector2 FilmSize => Theme.Device == DeviceType.Phone ? new(92, 92) : new(168, 168);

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
            // Between the menu's button and the thumb's skills there is room for little more than the picture.
            sceneText = Label("", Theme.Overlay).Centred();
            picture.Holding(sceneText.SceneObject.At(Anchor.Bottom, Theme.TightGap));
            var below = new Insets(0, Theme.Gap + Theme.TouchTarget + Theme.TightGap, Theme.Gap, 0);
            panel = Panel(Row(Theme.TightGap, Column(Theme.TightGap, plusButton, minusButton), picture))
                .At(Anchor.TopRight, below).Hidden();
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

    private static UIShowToolTip Tip(string key) => new() { text = LocalizationSystem.LoadLine(key) };
}
