namespace Nimbora.Art;

/// <summary>Noise around a frequency that may move, equally loud anywhere. A width of 1 is about an octave.</summary>
internal sealed class NoiseBand(Random random, double width)
{
    private double band;
    private double low;

    public double Next(double hertz)
    {
        // A state-variable filter with trapezoidal integrators, which stays stable while it is swept.
        var step = Math.Tan(Math.PI * Math.Min(hertz, Signal.HighestHertz) / Signal.Rate);
        var white = 2 * random.NextDouble() - 1;
        var passed = (band + step * (white - low)) / (1 + step * (step + width));
        band = 2 * passed - band;
        low += 2 * step * passed;
        return passed * Math.Sqrt(width / step);
    }
}
