using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

/// <summary>
/// The view that lies behind everything before the game begins. One unit of its canvas is one pixel of its art. The
/// cliff and the shore keep to the sides, and the sea between them widens with the window.
/// </summary>
public static class Vista
{
    public const int CanvasOrder = -10;
    public const string LogoName = "logo";

    private const float Horizon = 130;

    /// <summary>What has to be in view for the temple and the name both to have room.</summary>
    private static readonly Vector2 LeastView = new(500, 330);

    public static SceneObject Build() => new SceneObject("Vista", new Canvas { Order = CanvasOrder, Fit = ScaleFor })
        .Holding(
            Layer("Sky",
                Picture("zenith").At(Anchor.Fill),
                Band("sky", Horizon),
                Picture("sun").At(Anchor.TopLeft, new Insets(-34, -52, 0, 0)),
                Drifting("cloud_bank", 0.3f, Horizon - 4, speed: 0.5f),
                Drifting("cloud_tower", 0.62f, Horizon - 4, speed: 0.8f),
                Drifting("cloud_small", 0.6f, 258, speed: 1.6f),
                Drifting("cloud_small", 0.02f, 246, speed: 1.3f),
                Drifting("cloud_medium", 0.27f, 226, speed: 2.2f),
                Drifting("cloud_large", 0.79f, 280, speed: 3)),
            Layer("Sea",
                Standing("mountains", 0.38f, Horizon),
                Band("sea", 0),
                Band("waves_0", 0).With(Frames("waves", perSecond: 4)),
                Standing("islet", 0.55f, Horizon - 6),
                Standing("island", 0.36f, Horizon - 13),
                Drifting("ship", 0.42f, 76, speed: 2.5f),
                Standing("surf_0", 1, 0).With(Frames("surf", perSecond: 4))),
            Gull(0.5f, 214, speed: -9, beats: 6),
            Gull(0.54f, 224, speed: -9, beats: 5),
            Gull(0.9f, 236, speed: -12, beats: 7),
            Standing("cliff", 1, 42),
            Standing("shore", 0, 0),
            Picture(LogoName).Named(LogoName).At(Anchor.Top, 18));

    private static float ScaleFor(Vector2 screen)
    {
        var room = screen / LeastView;
        return Math.Max(1, MathF.Floor(Math.Min(room.X, room.Y)));
    }

    private static Atlas Art => Stage.Current.Resources.LoadAtlas("title");

    private static Image Picture(string name) =>
        new SceneObject(name, new Widget()).Add(new Image { Sprite = Art[name], BlocksPointer = false });

    /// <summary>At a share of the window's width, with its foot so many pixels above the lower edge.</summary>
    private static Image Standing(string name, float across, float up) =>
        Picture(name).At(new Anchor(across, 0), new Insets(0, 0, 0, up));

    private static Image Band(string name, float up)
    {
        var band = Picture(name).Sized(0, Art[name].PixelSize.Y).At(Anchor.BottomEdge, new Insets(0, 0, 0, up));
        band.Mode = ImageMode.Tiled;
        return band;
    }

    private static Image Drifting(string name, float across, float up, float speed) =>
        Standing(name, 0, up).With(new Drift { Progress = across, Speed = speed });

    private static Image Gull(float across, float up, float speed, float beats) =>
        Drifting("gull_0", across, up, speed).With(Frames("gull", beats));

    private static Flipbook Frames(string name, float perSecond) => new()
    {
        Frames = [.. Art.Sprites.Where(sprite => sprite.Name.StartsWith(name + "_", StringComparison.Ordinal))],
        FramesPerSecond = perSecond,
    };
}
