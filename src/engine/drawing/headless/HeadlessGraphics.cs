namespace Nimbora.Engine;

/// <summary>A quad as it was handed to the headless painter.</summary>
public readonly record struct PaintedQuad(ITexture? Texture, Quad Quad, Color Tint, Rect? Clip)
{
    /// <summary>The upright box around it, in target pixels.</summary>
    public Rect Area => Box(Quad.A.Position, Quad.B.Position, Quad.C.Position, Quad.D.Position);

    /// <summary>The box around the texels it shows, counted from the texture's upper left.</summary>
    public Rect Texels => Box(Quad.A.Texel, Quad.B.Texel, Quad.C.Texel, Quad.D.Texel);

    /// <summary>Whether it shows a sprite, or a piece of it.</summary>
    public bool Shows(Sprite sprite) => Texture == sprite.Texture
        && sprite.Region is var (x, y, width, height) && new Rect(x, y, width, height).Contains(Texels.Centre);

    private static Rect Box(Vector2 a, Vector2 b, Vector2 c, Vector2 d) => new(
        Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
}

/// <summary>Stands in for the screen or a texture, and keeps a list of what was last painted on it.</summary>
public sealed class HeadlessSurface(int width, int height) : IRenderTarget, IPainter
{
    private readonly List<PaintedQuad> quads = [];

    public int Width => width;

    public int Height => height;

    public Vector2 Size => new(width, height);

    public Rect? Clip { get; set; }

    public Color Background { get; private set; }

    public IReadOnlyList<PaintedQuad> Quads => quads;

    public void Draw(ITexture? texture, in Quad quad, Color tint) => quads.Add(new(texture, quad, tint, Clip));

    public void Clear(Color background)
    {
        (Background, Clip) = (background, null);
        quads.Clear();
    }

    public void Dispose() => quads.Clear();
}

/// <summary>Graphics without a device, for a client that runs in a test.</summary>
public sealed class HeadlessGraphics(IScreen screen) : IGraphics
{
    private bool painting;

    /// <summary>The screen as it was last painted.</summary>
    public HeadlessSurface Screen { get; private set; } = new(0, 0);

    public IRenderTarget CreateTarget(int width, int height) => new HeadlessSurface(width, height);

    public IPainter Begin(IRenderTarget? target, Color background)
    {
        if (painting)
            throw new InvalidOperationException("The last painting has not ended.");

        if (Screen.Size != screen.Size)
            Screen = new HeadlessSurface(screen.Resolution.Width, screen.Resolution.Height);

        var surface = (HeadlessSurface?)target ?? Screen;
        surface.Clear(background);
        painting = true;
        return surface;
    }

    public void End() => painting = false;
}
