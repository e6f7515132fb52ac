/*
 * Packs glyph pictures into square textures and reports where each one landed. A single packer
 * tracks the free space of the last sheet only; when that is full, a new sheet is started and the
 * packer is reset for it. Earlier sheets stay alive until disposal, because glyphs handed out
 * still point into them.
 */
using FontStashSharp;
using Microsoft.Xna.Framework.Graphics;

namespace Nimbora.Desktop;

/// <summary>The textures into which glyphs are packed, a new one whenever the last is full.</summary>
internal sealed class GlyphSheets(GraphicsDevice device) : IDisposable
{
    private const int Side = 1024;

    /// <summary>Slanted text is filtered, and must not pick up its neighbours.</summary>
    private const int Margin = 1;

    private readonly List<DeviceTexture> sheets = [];
    private readonly FontAtlas packer = new(Side, Side, 256, null);

    public (ITexture Sheet, TextureRegion Region) Add(byte[] coverage, int width, int height)
    {
        var (x, y) = (0, 0);
        if (sheets.Count == 0 || !Reserve())
        {
            StartSheet();
            Reserve();
        }

        // Coverage goes into all four channels, which makes white with premultiplied alpha.
        var pixels = Array.ConvertAll(coverage, covered => new Xna.Color(covered, covered, covered, covered));
        var place = new Xna.Rectangle(x + Margin, y + Margin, width, height);
        sheets[^1].Texture.SetData(0, place, pixels, 0, pixels.Length);
        return (sheets[^1], new TextureRegion(place.X, place.Y, width, height));

        // A glyph of 10 x 12 reserves 12 x 14, and its pixels start one in from the reserved
        // corner.
        bool Reserve() => packer.AddRect(width + 2 * Margin, height + 2 * Margin, ref x, ref y);
    }

    public void Dispose() => sheets.ForEach(sheet => sheet.Dispose());

    private void StartSheet()
    {
        var texture = new Texture2D(device, Side, Side);
        // The margins are never written later, so they must start out transparent.
        texture.SetData(new Xna.Color[Side * Side]);
        sheets.Add(new DeviceTexture(texture, SamplerState.LinearClamp));
        packer.Reset(Side, Side);
    }
}
