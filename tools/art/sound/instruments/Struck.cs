namespace Nimbora.Art;

/// <summary>One way a body vibrates: at a multiple of the note's frequency, dying away in so many seconds.</summary>
internal readonly record struct Mode(double Ratio, double Level, double Seconds);

/// <summary>Something plucked or hit, which then rings in its <paramref name="Modes"/>.</summary>
internal sealed record Struck(Func<Note, IEnumerable<Mode>> Modes) : IInstrument
{
    private const double ContactSeconds = 0.002;
    private const double TensionSeconds = 0.25;

    /// <summary>The level of the noise that the finger or stick makes.</summary>
    public double Knock { get; init; }

    /// <summary>The middle of that noise, as a multiple of the note's frequency.</summary>
    public double KnockRatio { get; init; } = 6;

    public double KnockSeconds { get; init; } = 0.03;

    /// <summary>How many semitones sharp it starts, stretched by the blow.</summary>
    public double Tension { get; init; }

    /// <summary>How long the hand takes to still it when the note ends; none when it is left to ring.</summary>
    public double? DampSeconds { get; init; }

    public double[] Play(Note note, Random random)
    {
        var modes = Modes(note).Where(mode => mode.Ratio * note.Hertz < Signal.HighestHertz).ToArray();
        var ringing = modes.Select(mode => mode.Seconds).Append(KnockSeconds).Max();
        var knock = new NoiseBand(random, width: 1.2);
        var turns = 0.0;
        return Signal.Render(Math.Min(ringing, note.Length + (DampSeconds ?? ringing)), time =>
        {
            turns += note.HertzAt(time, Tension * Envelope.Decay(time, TensionSeconds)) / Signal.Rate;
            var sum = Knock * Envelope.Decay(time, KnockSeconds) * knock.Next(note.Hertz * KnockRatio);
            foreach (var (ratio, level, seconds) in modes)
            {
                if (time < seconds)
                    sum += level * Envelope.Decay(time, seconds) * Math.Sin(Math.Tau * ratio * turns);
            }

            var hand = DampSeconds is { } damp ? Envelope.Fall(time - note.Length, damp) : 1;
            return note.Force * Envelope.Rise(time, ContactSeconds) * hand * sum;
        });
    }
}
