namespace Nimbora.Engine;

public enum ImageMode
{
    Stretch,

    /// <summary>As large as fits without being distorted.</summary>
    KeepAspect,

    /// <summary>At its own size in the middle of the rectangle, and smaller only where it does not fit.</summary>
    Centred,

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

    /// <summary>A frame needs room for its border; a picture or a pattern would like its own size.</summary>
    LayoutSize IMeasurable.Measure(Axis axis)
    {
        var (border, whole) = (Sprite?.Border.Along(axis) ?? 0, Sprite?.PixelSize.Along(axis) ?? 0);
        return Mode switch
        {
            ImageMode.Sliced => LayoutSize.Exactly(border * PixelScale),
            ImageMode.Tiled => new LayoutSize(border * PixelScale, whole * PixelScale),
            _ => new LayoutSize(0, whole * PixelScale),
        };
    }

    protected override void Paint(IPainter painter, Color color)
    {
        var (sprite, toScreen) = (StateSprite ?? Sprite, Transform.LocalToWorld);
        var area = sprite == null ? Widget.LocalRect : AreaOf(sprite.PixelSize);
        if (Fill != ImageFill.None && FillAmount < 1)
            painter = (fillPainter ??= new()).Begin(painter, Fill, FillAmount, area, toScreen);

        if (sprite == null)
            painter.Fill(area, toScreen, color);
        else if (Mode == ImageMode.Sliced)
            painter.DrawSliced(sprite, area, EvenPixelScale(), toScreen, color);
        else if (Mode == ImageMode.Tiled)
            painter.DrawSliced(sprite, area, EvenPixelScale(), toScreen, color, SliceFill.Tile);
        else
            painter.Draw(sprite, area, toScreen, color);
    }

    private Rect AreaOf(Vector2 picture)
    {
        var (rect, room) = (Widget.LocalRect, Widget.Size / picture);
        return Mode switch
        {
            ImageMode.KeepAspect => Rect.Around(rect.Centre, picture * Math.Min(room.X, room.Y)),
            ImageMode.Centred => Rect.Around(rect.Centre, picture * Math.Min(PixelScale, Math.Min(room.X, room.Y))),
            ImageMode.Tiled => Rect.Around(rect.Centre, picture * new Vector2(Whole(room.X), Whole(room.Y))),
            _ => rect,
        };

        // A trim that is one tile thick stays one tile thick when the size of its pixels is rounded.
        float Whole(float scale) => Math.Abs(scale - PixelScale) < 0.01f ? EvenPixelScale() : scale;
    }

    /// <summary>The nearest scale at which all of the sprite's pixels cover equally many screen pixels.</summary>
    private float EvenPixelScale()
    {
        var screenScale = Transform.LocalToWorld.X.Length();
        return Math.Max(1, MathF.Round(PixelScale * screenScale, MidpointRounding.AwayFromZero)) / screenScale;
    }
}
