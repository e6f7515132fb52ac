/*
 * Shows one moment of an image step: Execute picks the case from the two enums and writes the
 * sprite or the colour straight to the image.
 */
namespace Nimbora.Game;

public enum TweenImageType
{
    Sprite = 0,
    Color = 1,
}

public enum TweenColorEffectType
{
    LerpTo = 0,
    Gradient = 1,
}

/// <summary>Swaps the sprite of images, or tints them.</summary>
public sealed class ImageAction(TimedAction timing) : CurvedAction(timing)
{
    public ImageAction() : this(new TimedAction())
    {
    }

    public TweenImageType transformationType { get; set; }

    public TweenColorEffectType effectType { get; set; }

    public Sprite? sprite { get; set; }

    public Color color { get; set; }

    public Gradient gradient { get; set; } = new();

    public override TweenActionType actionType => TweenActionType.Image;

    /// <summary>
    /// The casts cut off fractions, so a channel of 0.5 is shown as 127.
    /// </summary>
    public override string name => (transformationType, effectType) switch
    {
        (TweenImageType.Color, TweenColorEffectType.LerpTo) =>
            $"Image_Color_LerpTo({(int)(color.R * 255)},{(int)(color.G * 255)},{(int)(color.B * 255)})",
        (TweenImageType.Color, _) => $"Image_Color_{effectType}",
        _ => $"Image_{transformationType}",
    };

    public void Execute(Image image, SmartImageSaver saved, float timer)
    {
        // The effect type counts for colours alone; a sprite is set on each call, whatever the
        // timer says.
        switch (transformationType, effectType)
        {
            case (TweenImageType.Sprite, _):
                image.Sprite = sprite;
                break;
            case (TweenImageType.Color, TweenColorEffectType.LerpTo):
                // Blending starts from the saved colour, because starting from the present one
                // would speed the change up with each call.
                image.Color = Color.Lerp(saved.color, color, Approach(timer));
                break;
            case (TweenImageType.Color, TweenColorEffectType.Gradient):
                // The curve's value reaches the gradient unclamped, unlike in Approach, and the
                // saved colour plays no part.
                image.Color = gradient.At(curve.At(Progress(timer)));
                break;
        }
    }
}
