namespace Nimbora.Art;

/// <summary>
/// One sound. Its times are beats in a phrase and seconds on an instrument; its pitch counts semitones, with the A of
/// 440 Hz at 69.
/// </summary>
internal sealed record Note(double Start, double Length, double Pitch)
{
    private const double GraceSeconds = 0.075;
    private const double FingerSeconds = 0.012;

    /// <summary>How hard it is played; 1 is moderately loud.</summary>
    public double Force { get; init; } = 1;

    /// <summary>How many semitones it slides in the course of its length.</summary>
    public double Glide { get; init; }

    /// <summary>How many semitones away lies the short ornament that it begins on.</summary>
    public double Grace { get; init; }

    /// <summary>How many notes of its chord are strummed before it.</summary>
    public int PlaceInChord { get; init; }

    public double Hertz => HertzOf(Pitch);

    /// <summary>The frequency so many seconds into the note, plus <paramref name="bend"/> semitones.</summary>
    public double HertzAt(double time, double bend = 0) => HertzOf(Pitch + bend
        + Glide * Math.Min(time / Length, 1)
        + Grace * (1 - Envelope.Rise(time - GraceSeconds, FingerSeconds)));

    private static double HertzOf(double pitch) => 440 * double.Exp2((pitch - 69) / 12);
}
