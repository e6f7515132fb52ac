/*
 * Collects quads in a vertex array and draws them in one call when the texture or clip changes,
 * the array is full or Flush is called. Begin must follow the choice of render target, because it
 * takes the size and projection from the viewport. Callers give positions with Y pointing up; they
 * are flipped to the device's downward Y here.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Nimbora.Desktop;

/// <summary>
/// Gathers quads, and sends them to the device together for as long as texture and clip stay the same.
/// </summary>
internal sealed class BatchPainter(GraphicsDevice device) : IPainter, IDisposable
{
    /// <summary>
    /// Four corners each make 8192 vertices, so the highest index, 8191, still fits in a short.
    /// </summary>
    private const int MostQuads = 2048;

    /// <summary>
    /// At some zooms a pixel's centre falls exactly between two texels, and rounding errors would pick now one and
    /// now the other. This nudge, in texels, settles it.
    /// </summary>
    private const float TieBreak = 1f / 512;

    /// <summary>
    /// Two triangles per quad, sharing the corners 0 and 2. Quad 1, for example, gets 4, 5, 6 and
    /// 4, 6, 7.
    /// </summary>
    private static readonly short[] Indices =
    [
        .. Enumerable.Range(0, MostQuads)
            .SelectMany(_ => (int[])[0, 1, 2, 0, 2, 3], (quad, corner) => (short)(quad * 4 + corner)),
    ];

    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MostQuads * 4];
    private readonly TextureCache textures = new(device);
    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private ITexture? texture;
    /// <summary>
    /// Null until the first Draw. A null texture is a valid request for plain white, so the texture
    /// field alone cannot show that nothing has been looked up yet.
    /// </summary>
    private DeviceTexture? bound;
    private Vector2 texelSize;
    private int quads;

    public Vector2 Size { get; private set; }

    public Rect? Clip
    {
        get;
        set
        {
            // Waiting quads belong to the old clip, which Flush reads, so they must go out before
            // the field changes.
            if (field != value)
                Flush();
            field = value;
        }
    }

    public static Xna.Color Premultiplied(Color color)
    {
        // Only alpha is clamped. Red 1 at alpha 0.5 becomes red 0.5, as AlphaBlend expects colours
        // already multiplied.
        var alpha = Math.Clamp(color.A, 0, 1);
        return new Xna.Color(color.R * alpha, color.G * alpha, color.B * alpha, alpha);
    }

    /// <summary>Gets ready for the device's present target.</summary>
    public void Begin()
    {
        // Quads left from an earlier target would now be drawn to this one, so that target must
        // have been flushed before.
        Size = new Vector2(device.Viewport.Width, device.Viewport.Height);
        Clip = null;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        effect.CurrentTechnique.Passes[0].Apply();
    }

    public void Draw(ITexture? texture, in Quad quad, Color tint)
    {
        if (texture != this.texture || bound == null || quads == MostQuads)
        {
            // Flush draws with the old bound texture and resets the count, so it comes before the
            // new lookup.
            Flush();
            this.texture = texture;
            bound = textures[texture];
            texelSize = Vector2.One / new Vector2(bound.Width, bound.Height);
        }

        var color = Premultiplied(tint);
        var corners = vertices.AsSpan(quads++ * 4, 4);
        corners[0] = VertexOf(quad.A, color);
        corners[1] = VertexOf(quad.B, color);
        corners[2] = VertexOf(quad.C, color);
        corners[3] = VertexOf(quad.D, color);
    }

    public void Flush()
    {
        if (quads == 0 || bound == null)
            return;

        device.RasterizerState = Clip == null ? RasterizerState.CullNone : clipping;
        if (Clip is { } clip)
            device.ScissorRectangle = ScissorOf(clip);
        device.Textures[0] = bound.Texture;
        device.SamplerStates[0] = bound.Sampler;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, quads * 4, Indices, 0, quads * 2);
        quads = 0;
    }

    public void Dispose()
    {
        textures.Dispose();
        effect.Dispose();
        clipping.Dispose();
    }

    private VertexPositionColorTexture VertexOf(in Corner corner, Xna.Color color) => new(
        new Xna.Vector3(corner.Position.X, Size.Y - corner.Position.Y, 0),
        color,
        (corner.Texel + new Vector2(TieBreak)) * texelSize);

    /// <summary>
    /// Flips the clip to a top-left origin: in a target 720 high, Y from 100 to 300 gives a top of
    /// 420 and a height of 200. Clamping max to at least min keeps a clip outside the target at
    /// zero size, not negative.
    /// </summary>
    private Xna.Rectangle ScissorOf(Rect clip)
    {
        var min = Vector2.Clamp(Painting.WholePixel(clip.Min), Vector2.Zero, Size);
        var max = Vector2.Clamp(Painting.WholePixel(clip.Max), min, Size);
        return new Xna.Rectangle((int)min.X, (int)(Size.Y - max.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
