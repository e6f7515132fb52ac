namespace Nimbora.Game;

public sealed partial class FadeOutEffect
{
    /// <summary>Over every canvas that holds panels or popups.</summary>
    public const int CanvasOrder = 1000;

    /// <summary>The overlay on a canvas of its own, black to begin with. Pointers pass through it.</summary>
    public static SceneObject Build()
    {
        var group = new CanvasGroup { BlocksPointer = false };
        return new SceneObject(
            "Screen fade",
            new Canvas { Order = CanvasOrder },
            new Image { Color = Color.Black },
            group,
            new FadeOutEffect { group = group });
    }
}
