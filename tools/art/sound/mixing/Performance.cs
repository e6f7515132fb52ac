namespace Nimbora.Art;

/// <summary>Plays a score into channels of samples: the same ones every time.</summary>
internal static class Performance
{
    private const double StrumSeconds = 0.022;
    private const double LongestRingSeconds = 6;

    // How far players of music stray from the written time and force; without it they sound like a machine.
    private const double LooseSeconds = 0.011;
    private const double LooseForce = 0.14;

    public static double[][] Of(Score score)
    {
        // A loop is mixed on a ring, so its last notes and their echo sound on into its first bar.
        var length = Signal.Samples(score.Loops ? score.Seconds : score.Seconds + LongestRingSeconds);
        double[][] channels = score.Loops ? [new double[length], new double[length]] : [new double[length]];
        var hall = new double[length];
        foreach (var (seed, part) in score.Parts.Index())
        {
            var track = Play(score, part, length, new Random(seed));
            var (right, left) = double.SinCosPi((part.Pan + 1) / 4);
            foreach (var (side, channel) in channels.Index())
                channel.Add(track, gain: side == 0 ? left : right);
            hall.Add(track, gain: part.Echo);
        }

        if (score.HallSeconds > 0)
        {
            foreach (var (channel, echo) in channels.Zip(Hall.Echo(hall, score.HallSeconds)))
                channel.Add(score.Loops ? echo : echo[..length]);
        }

        return score.Loops ? Mastering.Music(channels, score.Loudness) : Mastering.Effect(channels[0], score.Loudness);
    }

    private static double[] Play(Score score, Part part, int length, Random random)
    {
        var track = new double[length];
        var looseness = score.Loops ? 1 : 0;
        foreach (var written in part.Phrase.Notes)
        {
            var note = written with
            {
                Start = written.Start * score.SecondsPerBeat + written.PlaceInChord * StrumSeconds
                    + looseness * LooseSeconds * random.NextDouble(),
                Length = (written.Length + part.Ring) * score.SecondsPerBeat,
                Force = written.Force * (1 + looseness * LooseForce * (random.NextDouble() - 0.5)),
            };
            track.Add(part.Instrument.Play(note, random), Signal.Samples(note.Start), Signal.Gain(part.Gain));
        }

        return track;
    }
}
