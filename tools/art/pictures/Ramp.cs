namespace Nimbora.Art;

/// <summary>The shades of one material, from dark to light.</summary>
internal sealed class Ramp(params Rgba[] shades)
{
    public int Length => shades.Length;

    /// <summary>A place beyond either end gives the shade at that end.</summary>
    public Rgba this[int place] => shades[Math.Clamp(place, 0, Length - 1)];

    /// <summary>The shade for an amount of light from 0 to 1.</summary>
    public Rgba Lit(float light) => this[(int)MathF.Floor(light * Length)];

    /// <summary>Where a colour lies in this ramp, or -1.</summary>
    public int PlaceOf(Rgba colour) => Array.IndexOf(shades, colour);

    /// <summary>This ramp with every step divided into smaller ones, for skies and other wide gradients.</summary>
    public Ramp Divided(int parts) => new([
        .. Enumerable.Range(0, (Length - 1) * parts + 1)
            .Select(i => this[i / parts].Mix(this[i / parts + 1], i % parts / (float)parts)),
    ]);
}
