namespace Nimbora.Art;

/// <summary>The echo of a stone hall: delay lines that feed one another, losing their highs on every round.</summary>
internal static class Hall
{
    private const double Dullness = 0.35;
    private const double Diffusion = 0.62;
    private const double RumbleHertz = 160;

    // Lengths in samples, all prime so that no two echoes keep falling together.
    private static readonly int[] Walls = [1109, 1327, 1601, 1873, 2153, 2447, 2749, 3067, 3389, 3709, 4093, 4441];
    private static readonly int[] Columns = [149, 211, 389, 563];

    /// <summary>The echo alone, left and right; it outlasts the sound by <paramref name="seconds"/>.</summary>
    public static double[][] Echo(double[] sound, double seconds)
    {
        var input = Columns.Aggregate(WithoutRumble([.. sound, .. new double[Signal.Samples(seconds)]]), Scatter);
        double[][] sides = [new double[input.Length], new double[input.Length]];
        var lines = Array.ConvertAll(Walls, length => new double[length]);
        var losses = Array.ConvertAll(Walls, length => Envelope.Decay((double)length / Signal.Rate, seconds));
        var heard = new double[lines.Length];
        for (var i = 0; i < input.Length; i++)
        {
            for (var n = 0; n < lines.Length; n++)
            {
                heard[n] = double.Lerp(lines[n][i % Walls[n]] * losses[n], heard[n], Dullness);
                sides[n % 2][i] += heard[n] * (n % 4 < 2 ? 0.25 : -0.25);
            }

            // Taking twice the mean from every line mixes them all without adding or losing energy.
            var shared = 2 * heard.Average();
            for (var n = 0; n < lines.Length; n++)
                lines[n][i % Walls[n]] = input[i] * (n % 3 == 0 ? -1 : 1) + heard[(n + 1) % lines.Length] - shared;
        }

        return sides;
    }

    private static double[] WithoutRumble(double[] sound)
    {
        var rumble = 0.0;
        return Array.ConvertAll(sound, sample =>
            sample - (rumble = double.Lerp(rumble, sample, Math.Tau * RumbleHertz / Signal.Rate)));
    }

    /// <summary>Smears a sound in time and leaves its colour alone.</summary>
    private static double[] Scatter(double[] sound, int delay)
    {
        var scattered = new double[sound.Length];
        for (var i = 0; i < sound.Length; i++)
            scattered[i] = (i < delay ? 0 : sound[i - delay] + Diffusion * scattered[i - delay]) - Diffusion * sound[i];
        return scattered;
    }
}
