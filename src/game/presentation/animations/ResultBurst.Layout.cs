using static Nimbora.Game.Flourish;

namespace Nimbora.Game;

public abstract partial class ResultBurst
{
    /// <summary>Six times the size of an item's icon.</summary>
    private const float EmblemSize = 96;

    /// <summary>Lays a burst over the whole of a window: a shade, a halo and, in front, the emblem.</summary>
    protected static T Place<T>(SceneObject window, UIShortcuts? ui, string name, Func<SceneObject, SceneObject, Image, T> make)
        where T : ResultBurst
    {
        var shade = new Image { Color = Theme.Ink with { A = 0 }, BlocksPointer = false };
        var halo = Piece("burst_halo", Vector2.Zero).SceneObject;
        var emblem = new SceneObject("Emblem",
            new Widget { Size = new(EmblemSize) },
            new Image { Mode = ImageMode.KeepAspect, BlocksPointer = false });
        var burst = Layouts.Layer(name,
            new SceneObject("Shade", new Widget(), shade).At(Anchor.Fill, Theme.TightGap), halo, emblem);
        var animation = make(emblem, halo, shade);
        window.AddChild(burst.Playing(animation, ui));
        return animation;
    }
}
