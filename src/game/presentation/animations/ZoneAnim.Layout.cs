using static Nimbora.Game.Flourish;

namespace Nimbora.Game;

public sealed partial class ZoneAnim
{
    /// <summary>The scroll is drawn at half the art's size and then doubled, to give its name room.</summary>
    private const float ScrollScale = 2;

    /// <summary>The scroll with a zone's name, near the top of the screen; hidden until shown.</summary>
    public static SceneObject Banner(Label name)
    {
        var main = Piece("zone_scroll", new(-Reach, MainHeight), pixelScale: Theme.Pixel / ScrollScale);
        var (border1, border2) = (Piece("zone_end", new(0, EndsHeight), pixelScale: Theme.Pixel / ScrollScale),
            Piece("zone_end", new(0, EndsHeight), pixelScale: Theme.Pixel / ScrollScale));
        var image = main.SceneObject.Get<Image>();
        image.Fill = ImageFill.Horizontal;

        // Turned round, it fills from its right end: as it moves right it then spreads from the middle, with its ends.
        // Its art is drawn upside down for that.
        main.Transform.LocalRotation = 180;

        // The scroll's own space has its resting place this far above its origin.
        var scroll = new SceneObject("Scroll", new Widget { AnchoredPosition = new(0, -MainHeight * ScrollScale) })
            .Holding(main, border1, border2);
        scroll.Transform.LocalScale = new(ScrollScale);
        name.MaxWidth = (Reach - 12) * 2 * ScrollScale;
        return new SceneObject("Zone", new Widget { Anchor = new Anchor(0.5f, 0.84f), Pivot = new(0.5f) })
            .Holding(scroll, name.Centred().Off(0, 0))
            .Playing(new ZoneAnim
            {
                sizeCurve = Curve.EaseInOut,
                colorCurve = Curve.EaseInOut,
                main = image,
                mainTrans = main.Transform,
                border1 = border1.Transform,
                border2 = border2.Transform,
                text = name,
            });
    }
}
