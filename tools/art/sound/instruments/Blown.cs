namespace Nimbora.Art;

/// <summary>
/// A pipe or a voice, which sounds for as long as there is breath. <paramref name="Timbre"/> gives the level of a
/// harmonic from its number and its frequency.
/// </summary>
internal sealed record Blown(Func<int, double, double> Timbre) : IInstrument
{
    private const int WaveSize = 4096;
    private const double VibratoDelay = 0.22;

    public double AttackSeconds { get; init; } = 0.04;

    public double ReleaseSeconds { get; init; } = 0.07;

    /// <summary>The level of the air that is heard beside the tone.</summary>
    public double Breath { get; init; }

    /// <summary>How many semitones a held note wavers.</summary>
    public double Vibrato { get; init; }

    /// <summary>How many semitones flat a note starts.</summary>
    public double Scoop { get; init; }

    /// <summary>The pipes or singers in unison: how loud each is, and how many semitones out of tune.</summary>
    public (double Level, double Detune)[] Players { get; init; } = [(1, 0)];

    public double[] Play(Note note, Random random)
    {
        var (soft, full) = (Wave(note, brightness: 0.55), Wave(note, brightness: 1));
        var players = Players.Select(player => Player(note, player.Level, player.Detune, soft, full, random)).ToArray();
        var (hiss, whistle) = (new NoiseBand(random, width: 0.9), new NoiseBand(random, width: 0.08));
        return Signal.Render(note.Length + ReleaseSeconds, time =>
        {
            var swell = 0.88 + 0.16 * double.SinPi(Math.Min(time / note.Length, 1)) * Math.Min(note.Length, 1);
            var pressure = note.Force * swell
                * Envelope.Rise(time, AttackSeconds) * Envelope.Fall(time - note.Length, ReleaseSeconds);
            var air = 0.35 * hiss.Next(note.Hertz * 3) + whistle.Next(note.HertzAt(time));
            var sum = Breath * (1 + 3 * Envelope.Decay(time, 0.25)) * air;
            foreach (var player in players)
                sum += player(time, pressure);
            return pressure * sum;
        });
    }

    /// <summary>One player's tone by time and pressure. Blowing harder brightens it.</summary>
    private Func<double, double, double> Player(
        Note note, double level, double detune, double[] soft, double[] full, Random random)
    {
        var (turns, vibratoHertz, drift) = (random.NextDouble(), 4.8 + random.NextDouble(), random.NextDouble());
        return (time, pressure) =>
        {
            var waver = Envelope.Rise(time - VibratoDelay, 0.45) * Math.Sin(Math.Tau * vibratoHertz * time)
                + 0.2 * Math.Sin(Math.Tau * (drift + 0.9 * time));
            var bend = detune + Vibrato * waver - Scoop * Envelope.Decay(time, 4 * AttackSeconds);
            turns += note.HertzAt(time, bend) / Signal.Rate;
            var tone = double.Lerp(Sample(soft, turns), Sample(full, turns), Math.Min(pressure * 0.8, 1));
            return level * (1 + 0.5 * Vibrato * waver) * tone;
        };
    }

    /// <summary>One period of the tone, at the loudness of a full sine wave.</summary>
    private double[] Wave(Note note, double brightness)
    {
        var highest = Math.Max(note.HertzAt(0), note.HertzAt(note.Length));
        var levels = Enumerable.Range(1, Math.Clamp((int)(Signal.HighestHertz / highest), 1, 48))
            .Select(n => Timbre(n, n * note.Hertz) * Math.Pow(brightness, n - 1))
            .ToArray();
        var size = Math.Sqrt(levels.Sum(level => level * level));
        return [.. Enumerable.Range(0, WaveSize).Select(i =>
            levels.Select((level, n) => level * Math.Sin(Math.Tau * (n + 1) * i / WaveSize)).Sum() / size)];
    }

    private static double Sample(double[] wave, double turns)
    {
        var place = turns % 1 * WaveSize;
        return double.Lerp(wave[(int)place], wave[((int)place + 1) % WaveSize], place % 1);
    }
}
