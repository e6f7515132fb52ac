namespace Nimbora.Engine;

public enum ImageMode
{
    Stretch,

    /// <summary>As large as fits without being distorted.</summary>
    KeepAspect,

    /// <summary>The sprite's border keeps its size, and the rest stretches.</summary>
    Sliced,

    /// <summary>The sprite's border keeps its size, and the rest repeats.</summary>
    Tiled,
}

/// <summary>A sprite or a whole texture; with neither, a plain rectangle of its colour.</summary>
public sealed class Image : Graphic, IMeasurable
{
    private FillPainter? fillPainter;

    public Image() => BlocksPointer = true;

    public Sprite? Sprite
    {
        get;
        set
        {
            var resized = field?.PixelSize != value?.PixelSize || field?.Border != value?.Border;
            field = value;
            if (resized && IsRunning)
                Widget.InvalidateLayout();
        }
    }

    /// <summary>Shows all of a texture, such as a camera's target, as its sprite.</summary>
    public ITexture? Texture
    {
        get => Sprite?.Texture;
        set
        {
            if (value != Texture)
                Sprite = value == null ? null : new Sprite("", value, new(0, 0, value.Width, value.Height));
        }
    }

    public ImageMode Mode { get; set => ChangeLayout(ref field, value); }

    /// <summary>
    /// The canvas units in one pixel of the sprite. Sliced and tiled images round that to whole screen pixels.
    /// </summary>
    public float PixelScale { get; set => ChangeLayout(ref field, value); } = 1;

    public ImageFill Fill { get; set; }

    /// <summary>How much of it shows, from 0 to 1, when it has a <see cref="Fill"/>.</summary>
    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>What a control's state shows in place of the sprite.</summary>
    internal Sprite? StateSprite { get; set; }

    private bool IsFrame => Mode is ImageMode.Sliced or ImageMode.Tiled;

    private SliceFill SliceFill => Mode == ImageMode.Tiled ? SliceFill.Tile : SliceFill.Stretch;

    /// <summary>A frame needs room for its border; a picture would like its own size.</summary>
    LayoutSize IMeasurable.Measure(Axis axis) => Sprite == null ? default
        : IsFrame ? LayoutSize.Exactly(Sprite.Border.Along(axis) * PixelScale)
        : new LayoutSize(0, Sprite.PixelSize.Along(axis) * PixelScale);

    protected override void Paint(IPainter painter, Color color)
    {
        var (sprite, toScreen) = (StateSprite ?? Sprite, Transform.LocalToWorld);
        var area = Mode == ImageMode.KeepAspect && sprite != null ? Fitted(sprite.PixelSize) : Widget.LocalRect;
        if (Fill != ImageFill.None && FillAmount < 1)
            painter = (fillPainter ??= new()).Begin(painter, Fill, FillAmount, area, toScreen);

        if (sprite == null)
            painter.Fill(area, toScreen, color);
        else if (IsFrame)
            painter.DrawSliced(sprite, area, EvenPixelScale(toScreen.X.Length()), toScreen, color, SliceFill);
        else
            painter.Draw(sprite, area, toScreen, color);
    }

    private Rect Fitted(Vector2 picture)
    {
        var room = Widget.Size / picture;
        return Rect.Around(Widget.LocalRect.Centre, picture * Math.Min(room.X, room.Y));
    }

    /// <summary>The nearest scale at which all of the sprite's pixels cover equally many screen pixels.</summary>
    private float EvenPixelScale(float screenScale) =>
        Math.Max(1, MathF.Round(PixelScale * screenScale, MidpointRounding.AwayFromZero)) / screenScale;
}
