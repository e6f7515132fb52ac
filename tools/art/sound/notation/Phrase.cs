/*
 * Builds longer phrases out of shorter ones; every operation returns a new phrase and leaves its
 * source as it was.
 */
namespace Nimbora.Art;

/// <summary>Notes, and the number of beats that they and their rests take up.</summary>
internal sealed record Phrase(IReadOnlyList<Note> Notes, double Beats)
{
    public static Phrase Rest(double beats) => new([], beats);

    /// <summary>
    /// Shifts by Beats, not by the end of the last note, so closing rests count: after 4 beats, a
    /// note at 1 starts at 5.
    /// </summary>
    public Phrase Then(Phrase next) =>
        new([.. Notes, .. next.Notes.Select(note => note with { Start = Beats + note.Start })], Beats + next.Beats);

    /// <summary>
    /// Zero times gives an empty phrase of no beats.
    /// </summary>
    public Phrase Repeated(int times) => Enumerable.Repeat(this, times).Aggregate(Rest(0), (a, b) => a.Then(b));

    /// <summary>
    /// Beats must scale along with the notes, or whatever follows would start at the wrong time.
    /// </summary>
    public Phrase Stretched(double factor) =>
        Map(note => note with { Start = note.Start * factor, Length = note.Length * factor }) with
        {
            Beats = Beats * factor,
        };

    public Phrase Transposed(double semitones) => Map(note => note with { Pitch = note.Pitch + semitones });

    public Phrase Stressed(double factor) => Map(note => note with { Force = note.Force * factor });

    private Phrase Map(Func<Note, Note> change) => this with { Notes = [.. Notes.Select(change)] };
}
