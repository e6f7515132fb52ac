namespace Nimbora.Game;

/// <summary>The pieces that the interface's animations move about, cut from their own sheet of art.</summary>
internal static class Flourish
{
    /// <summary>
    /// A sprite at its own size and pivot, outside any layout, this far from the middle of its parent. Pointers pass
    /// through it.
    /// </summary>
    public static Widget Piece(string sprite, Vector2 at, ImageMode mode = ImageMode.Stretch, float pixelScale = Theme.Pixel)
    {
        var image = new Image
        {
            Sprite = Stage.Current.Resources.LoadSprite("flourish/" + sprite),
            Mode = mode,
            PixelScale = pixelScale,
            BlocksPointer = false,
        };
        var widget = new Widget { Pivot = image.Sprite.Pivot, Size = image.Sprite.PixelSize * pixelScale };
        _ = new SceneObject(sprite, widget, image);
        widget.AnchoredPosition = at;
        return widget;
    }

    /// <summary>Pins it this far from the middle of its parent, outside any layout, at the size of its content.</summary>
    public static T Off<T>(this T part, float x, float y) where T : IScenePart
    {
        part.At(Anchor.Centre).SceneObject.Widget.AnchoredPosition = new(x, y);
        return part;
    }

    /// <summary>Puts an animation on the object that it hides, with the reader that plays it.</summary>
    public static SceneObject Playing(this SceneObject animated, AnimationBehaviour animation, UIShortcuts? ui = null) =>
        animated.With(animation, new AnimationReader { activeAnimation = animation, ui = ui }).Hidden();
}
