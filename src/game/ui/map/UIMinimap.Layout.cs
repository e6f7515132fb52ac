using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIMinimap
{
    private const float StartSize = 10;

    private readonly Image view;

    /// <summary>The camera's picture, a pixel of it to a pixel of the interface.</summary>
    private static Vector2 FilmSize => Theme.Device == DeviceType.Phone ? new(112, 112) : new(168, 168);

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
        sceneText = Label("", Theme.Small with { Color = Theme.Parchment }).Centred();
        plusButton = SmallButton("icons/plus").With(Tip("Zoom in"));
        minusButton = SmallButton("icons/minus").With(Tip("Zoom out"));
        var place = Theme.IsTouch ? new Insets(Theme.Gap, Theme.Gap + Theme.TouchTarget + Theme.Gap, Theme.Gap, 0) : new Insets(Theme.Gap);
        panel = Panel(picture, sceneText, Row(Theme.TightGap, minusButton, plusButton).Centred())
            .At(Anchor.TopRight, place).Hidden();
        Host(this, panel);
        Filming = new SceneObject("Minimap camera", minimapCamera);
    }

    private static UIShowToolTip Tip(string key) => new() { text = LocalizationSystem.LoadLine(key) };
}
