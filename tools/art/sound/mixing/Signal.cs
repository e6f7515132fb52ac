namespace Nimbora.Art;

/// <summary>Sound as arrays of samples, where full scale is 1.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    /// <summary>Nothing is made above this, well short of where it would fold back into the audible range.</summary>
    public const double HighestHertz = 16000;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => double.Exp10(decibels / 20);

    /// <summary>Asks for the value at every sample's time, in order.</summary>
    public static double[] Render(double seconds, Func<double, double> valueAt)
    {
        var samples = new double[Samples(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = valueAt((double)i / Rate);
        return samples;
    }

    /// <summary>Mixes a sound in. What runs past the end comes round to the start.</summary>
    public static void Add(this double[] track, double[] sound, int start = 0, double gain = 1)
    {
        for (var i = 0; i < sound.Length; i++)
            track[(start + i) % track.Length] += sound[i] * gain;
    }
}
