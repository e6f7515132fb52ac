namespace Nimbora.Art;

/// <summary>
/// Reads a score. A statement begins at the margin and runs on over indented lines; <c>//</c> begins a comment.
/// <code>
/// tempo 120          beats a minute; without it a beat is a second
/// bar 4              beats between two bar lines, which are checked
/// loop               a stereo piece whose end leads into its start; without it, a mono effect
/// hall 2.5           seconds of echo
/// loudness -18       decibels below full scale: of a whole loop, or of an effect's loudest moment
/// quality 3          of the Ogg Vorbis file, from -1 to 10 (5 without it): long music keeps small with less
/// NAME = NOTES       a phrase for later use; see <see cref="PhraseReader"/> for the notes
/// play INSTRUMENT gain=-3 pan=0.5 echo=0.3 ring=2 NOTES
/// </code>
/// All parts start together. A part's gain is in decibels, its pan runs from -1 (left) to 1, echo is the share sent
/// to the hall, and ring is how many beats each note sounds on beyond its length.
/// </summary>
internal sealed class ScoreReader
{
    private readonly Score score = new();
    private readonly PhraseReader phrases = new();

    public static Score Read(string file, string text)
    {
        var reader = new ScoreReader();
        foreach (var statement in Statements(file, text))
            reader.Obey([.. statement]);

        return reader.score.Parts.Any(part => part.Phrase.Notes.Count > 0)
            ? reader.score
            : throw new SourceException(file, "nothing is played");
    }

    private static List<List<Word>> Statements(string file, string text)
    {
        List<List<Word>> statements = [];
        foreach (var (index, line) in text.Split('\n').Index())
        {
            var words = line.Split("//")[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
                continue;

            if (statements.Count == 0 || !char.IsWhiteSpace(line[0]))
                statements.Add([]);
            statements[^1].AddRange(words.Select(word => new Word(word, $"{file}:{index + 1}")));
        }

        return statements;
    }

    private void Obey(Word[] statement)
    {
        switch (statement)
        {
            case [var name, { Text: "=" }, .. var notes]: phrases.Define(name, notes); break;
            case [{ Text: "play" }, var instrument, .. var rest]: AddPart(instrument, rest); break;
            case [{ Text: "loop" }]: score.Loops = true; break;
            case [{ Text: "tempo" }, var value]: score.Tempo = value.Positive(value.Text); break;
            case [{ Text: "bar" }, var value]: phrases.BeatsPerBar = value.Positive(value.Text); break;
            case [{ Text: "hall" }, var value]: score.HallSeconds = value.Positive(value.Text); break;
            case [{ Text: "loudness" }, var value]: score.Loudness = value.Number(value.Text); break;
            case [{ Text: "quality" }, var value]: score.Quality = Math.Clamp(value.Number(value.Text), -1, 10); break;
            default: throw statement[0].Mistake("there is no such statement, or it has the wrong number of words");
        }
    }

    private void AddPart(Word name, Word[] words)
    {
        var instrument = Instruments.ByName.GetValueOrDefault(name.Text)
            ?? throw name.Mistake($"the instruments are {string.Join(", ", Instruments.ByName.Keys)}");
        var options = words.TakeWhile(word => word.Text.Contains('=')).ToArray();
        var part = options.Aggregate(new Part(instrument, phrases.Read(words[options.Length..])), WithOption);
        if (score is { Loops: true, Parts: [var first, ..] } && Math.Abs(first.Phrase.Beats - part.Phrase.Beats) > 1e-6)
            throw name.Mistake($"it plays {part.Phrase.Beats} beats, but the loop has {first.Phrase.Beats}");

        score.Parts.Add(part);
    }

    private static Part WithOption(Part part, Word option) => option.Text.Split('=') switch
    {
        ["gain", var value] => part with { Gain = option.Number(value) },
        ["pan", var value] => part with { Pan = option.Number(value) },
        ["echo", var value] => part with { Echo = option.Number(value) },
        ["ring", var value] => part with { Ring = option.Positive(value) },
        _ => throw option.Mistake("the options are gain, pan, echo and ring"),
    };
}
