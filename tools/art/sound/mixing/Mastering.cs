namespace Nimbora.Art;

/// <summary>Brings a mix to its loudness and keeps its peaks clear of full scale.</summary>
internal static class Mastering
{
    private const double Knee = 0.6;

    /// <summary>Leaves room for the overshoot that encoding adds.</summary>
    private const double Ceiling = 0.85;

    private const double MomentSeconds = 0.05;
    private const double Inaudible = 0.001;

    public static double[][] Music(double[][] channels, double loudness)
    {
        var gain = Signal.Gain(loudness) / Level(channels.SelectMany(channel => channel));
        return Array.ConvertAll(channels, channel => Amplified(channel, gain));
    }

    /// <summary>An effect is measured at its loudest moment, and ends where nothing more is heard.</summary>
    public static double[][] Effect(double[] sound, double loudness)
    {
        var gain = Signal.Gain(loudness) / sound.Chunk(Signal.Samples(MomentSeconds)).Max(Level);
        var end = Array.FindLastIndex(sound, sample => Math.Abs(sample * gain) > Inaudible);
        return [Amplified(sound[..(end + 1)], gain)];
    }

    private static double Level(IEnumerable<double> samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>Rounds peaks off sample by sample: a limiter with a memory would leave a seam in a loop.</summary>
    private static double[] Amplified(double[] sound, double gain) => Array.ConvertAll(sound, sample =>
    {
        var size = Math.Abs(sample * gain);
        var rounded = size <= Knee ? size : Knee + (Ceiling - Knee) * Math.Tanh((size - Knee) / (Ceiling - Knee));
        return Math.CopySign(rounded, sample);
    });
}
