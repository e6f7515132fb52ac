using System.Text.RegularExpressions;

namespace Nimbora.Art;

/// <summary>
/// Reads notes, which follow one another and last a beat each.
/// <code>
/// A4  F#5  Bb2       notes; C4 is middle C         r          a rest
/// A3+C4+E4           a strummed chord              theme      a phrase defined above
/// (B4)A4             with a grace note             A5>A3      sliding
/// pp p mp mf f ff    the force of what follows     |          a bar line
/// </code>
/// A note, chord, rest or phrase may be followed, in this order, by <c>^-12</c> (so many semitones higher),
/// <c>:3</c> or <c>:1/2</c> (so many times as long), <c>!</c> or <c>?</c> (stressed or light) and <c>*4</c> (repeated).
/// </summary>
internal sealed partial class PhraseReader
{
    private const string PitchPattern = "[A-G][#b]?[0-9]";
    private const string NamePattern = "[a-z][a-z0-9-]*";

    private static readonly Dictionary<string, double> Forces = new()
    {
        ["pp"] = 0.4,
        ["p"] = 0.6,
        ["mp"] = 0.8,
        ["mf"] = 1,
        ["f"] = 1.2,
        ["ff"] = 1.45,
    };

    private readonly Dictionary<string, Phrase> named = new() { ["r"] = Phrase.Rest(1) };

    public double BeatsPerBar { get; set; } = 4;

    [GeneratedRegex($"""
        ^( (?<name>{NamePattern})
         | (\((?<grace>{PitchPattern})\))? (?<pitch>{PitchPattern}) (\+(?<pitch>{PitchPattern}))*
           (>(?<goal>{PitchPattern}))? )
        (\^(?<shift>-?[0-9]+))? (:(?<length>[0-9./]+))? (?<stress>[!?])? (\*(?<times>[0-9]+))?$
        """, RegexOptions.IgnorePatternWhitespace | RegexOptions.ExplicitCapture)]
    private static partial Regex Item { get; }

    [GeneratedRegex($"^{NamePattern}$")]
    private static partial Regex Name { get; }

    public void Define(Word name, IEnumerable<Word> notes)
    {
        if (!Name.IsMatch(name.Text) || Forces.ContainsKey(name.Text) || !named.TryAdd(name.Text, Read(notes)))
            throw name.Mistake("a phrase needs a new name in lower case");
    }

    public Phrase Read(IEnumerable<Word> words)
    {
        var phrase = Phrase.Rest(0);
        var force = 1.0;
        foreach (var word in words)
        {
            if (Forces.TryGetValue(word.Text, out var marked))
                force = marked;
            else if (word.Text != "|")
                phrase = phrase.Then(ReadItem(word).Stressed(force));
            else if (Math.IEEERemainder(phrase.Beats, BeatsPerBar) is var excess && Math.Abs(excess) > 1e-6)
                throw word.Mistake($"the bar is {Math.Abs(excess):0.##} too {(excess > 0 ? "long" : "short")}");
        }

        return phrase;
    }

    private Phrase ReadItem(Word word)
    {
        var item = Item.Match(word.Text) is { Success: true } match
            ? match.Groups
            : throw word.Mistake("this is not a note, a rest or a phrase");
        var phrase = item["name"].Success
            ? named.GetValueOrDefault(item["name"].Value) ?? throw word.Mistake("no such phrase is defined above")
            : Chord(item);

        return phrase
            .Transposed(item["shift"].Success ? word.Number(item["shift"].Value) : 0)
            .Stretched(item["length"].Success ? word.Positive(item["length"].Value) : 1)
            .Stressed(item["stress"].Value switch { "!" => 1.3, "?" => 0.55, _ => 1 })
            .Repeated(item["times"].Success ? (int)word.Number(item["times"].Value) : 1);
    }

    private static Phrase Chord(GroupCollection item)
    {
        var pitches = item["pitch"].Captures.Select(capture => PitchOf(capture.Value)).ToList();
        return new Phrase([.. pitches.Select((pitch, place) => new Note(0, 1, pitch)
        {
            Grace = StepTo(item["grace"]),
            Glide = StepTo(item["goal"]),
            PlaceInChord = place,
        })], 1);

        int StepTo(Group other) => other.Success ? PitchOf(other.Value) - pitches[0] : 0;
    }

    private static int PitchOf(string name) =>
        12 * (name[^1] - '0' + 1) + "C D EF G A B".IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
}
