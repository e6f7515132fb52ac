/*
 * Holds one colour with its opacity, and does the fading, mixing and layering that pictures are
 * painted with.
 */
namespace Nimbora.Art;

/// <summary>A pixel. The alpha is not multiplied in, and the default is clear.</summary>
internal readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public bool IsClear => A == 0;

    public Rgba Faded(float opacity) => this with { A = (byte)MathF.Round(A * opacity) };

    public Rgba Mix(Rgba other, float amount) =>
        new(Between(R, other.R, amount), Between(G, other.G, amount), Between(B, other.B, amount), A);

    public Rgba Over(Rgba below)
    {
        // This also keeps two clear pixels from dividing zero by zero below.
        if (IsClear)
            return below;

        // An alpha of 128 over 128 gives 191.75, so the upper colour counts for about two thirds.
        var alpha = A + below.A * (1 - A / 255f);
        return below.Mix(this, A / alpha) with { A = (byte)MathF.Round(alpha) };
    }

    private static byte Between(byte from, byte to, float amount) => (byte)MathF.Round(float.Lerp(from, to, amount));
}
