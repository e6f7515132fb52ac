using NVorbis;

namespace Nimbora.Art.Tests;

/// <summary>The music and the sounds as the game ships them: read from their scores, and measured in the files made.</summary>
public sealed class ShippedSoundTests
{
    /// <summary>Some headroom is kept below full scale, where a sample would clip.</summary>
    private const double HighestPeak = 0.95;

    /// <summary>How far in decibels a track's or an effect's level may lie from the middle of its kind's.</summary>
    private const double LevelBand = 1.5;

    private const double EffectMomentSeconds = 0.05;

    /// <summary>Drums, rattles, blocks and wind, whose written pitch only colours them.</summary>
    private static readonly string[] Unpitched = ["drum", "wood", "sistrum", "air", "burst"];

    private static readonly string Repository = RepositoryFolder();

    [Fact]
    public void Every_track_loops_at_a_pace_of_its_own_with_a_tune_harmony_and_a_bass()
    {
        var scores = Music().Select(file => (Name: Path.GetFileName(file), Score: ScoreReader.Read(file, File.ReadAllText(file))))
            .ToList();

        Assert.Equal(10, scores.Count);
        Assert.Equal(scores.Count, scores.DistinctBy(each => (each.Score.Tempo, each.Score.Seconds)).Count());
        Assert.All(scores, each =>
        {
            var pitched = each.Score.Parts.Where(part => !Unpitched.Contains(NameOf(part.Instrument))).ToList();
            Assert.True(each.Score.Loops, $"{each.Name} does not loop");
            Assert.True(each.Score.Seconds >= 40, $"{each.Name} lasts {each.Score.Seconds:0} s");
            Assert.True(pitched.Any(part => IsTune(part.Phrase.Notes)), $"{each.Name} has no tune");
            Assert.True(pitched.Any(part => IsBass(part.Phrase.Notes)), $"{each.Name} has no bass");
            var beats = (int)(each.Score.Seconds / each.Score.SecondsPerBeat);
            var harmonised = Enumerable.Range(0, beats).Count(beat => SoundingAt(pitched, beat + 0.5) >= 3);
            Assert.True(harmonised * 2 >= beats, $"{each.Name} sounds three notes together on {harmonised} of {beats} beats");
        });

        // A tune moves among many pitches above middle C; a bass keeps below the C an octave under it.
        static bool IsTune(IReadOnlyList<Note> notes) =>
            notes.Count(note => note.Pitch >= 60) * 2 > notes.Count && notes.DistinctBy(note => note.Pitch).Count() >= 6;

        static bool IsBass(IReadOnlyList<Note> notes) =>
            notes.Count >= 8 && notes.Count(note => note.Pitch < 48) * 4 >= notes.Count * 3;

        // Harmony is told by the notes of different names that ring at once, in chords or in broken chords.
        static int SoundingAt(List<Part> parts, double beat) =>
            parts.SelectMany(part => part.Phrase.Notes
                    .Where(note => note.Start <= beat && beat < note.Start + note.Length + part.Ring)
                    .Select(note => (int)Math.Round(note.Pitch) % 12))
                .Distinct().Count();
    }

    [Fact]
    public void Every_track_is_clear_of_full_scale_and_as_loud_as_the_others()
    {
        var tracks = Music().Select(file => Path.Combine(Repository, "content", "audio", "music",
            Path.ChangeExtension(Path.GetFileName(file), ".ogg"))).Select(Measure).ToList();

        Assert.All(tracks, track =>
        {
            Assert.True(track.Seconds >= 40, $"{track.Name} lasts {track.Seconds:0.0} s");
            Assert.True(track.Peak < HighestPeak, $"{track.Name} peaks at {track.Peak:0.000}");
        });
        AssertEven(tracks, track => track.Level);
    }

    [Fact]
    public void Every_effect_is_clear_of_full_scale_and_as_loud_as_the_others_at_its_loudest()
    {
        var effects = new[] { "effects", "skills" }
            .SelectMany(kind => Directory.GetFiles(Path.Combine(Repository, "content", "audio", kind), "*.ogg"))
            .Select(Measure).ToList();

        Assert.NotEmpty(effects);
        Assert.All(effects, effect => Assert.True(effect.Peak < HighestPeak, $"{effect.Name} peaks at {effect.Peak:0.000}"));
        AssertEven(effects, effect => effect.LoudestMoment);
    }

    private static void AssertEven(List<Measured> sounds, Func<Measured, double> level)
    {
        var middle = sounds.Select(level).Order().ElementAt(sounds.Count / 2);
        Assert.All(sounds, sound => Assert.True(Math.Abs(level(sound) - middle) <= LevelBand,
            $"{sound.Name} sounds at {level(sound):0.0} dB, and the middle of its kind at {middle:0.0} dB"));
    }

    private static string NameOf(IInstrument instrument) =>
        Instruments.ByName.Single(named => named.Value == instrument).Key;

    private static IEnumerable<string> Music() =>
        Directory.GetFiles(Path.Combine(Repository, "tools", "art", "sound", "scores", "music"), "*.score").Order();

    /// <summary>Levels in decibels below full scale: of the whole file, and of its loudest moment.</summary>
    private sealed record Measured(string Name, double Seconds, double Peak, double Level, double LoudestMoment);

    private static Measured Measure(string file)
    {
        using var reader = new VorbisReader(file);
        var samples = new float[reader.TotalSamples * reader.Channels];
        var read = 0;
        while (reader.ReadSamples(samples, read, samples.Length - read) is > 0 and var count)
            read += count;

        var sound = samples.AsSpan(0, read).ToArray();
        var moment = Math.Max(1, (int)(EffectMomentSeconds * reader.SampleRate) * reader.Channels);
        return new Measured(Path.GetFileName(file), (double)read / reader.Channels / reader.SampleRate,
            sound.Max(Math.Abs), Decibels(sound), sound.Chunk(moment).Max(Decibels));
    }

    private static double Decibels(float[] samples) =>
        10 * Math.Log10(samples.Average(sample => (double)sample * sample) + 1e-12);

    private static string RepositoryFolder()
    {
        var place = new DirectoryInfo(AppContext.BaseDirectory);
        while (place != null && !File.Exists(Path.Combine(place.FullName, "Nimbora.slnx")))
            place = place.Parent;
        return place?.FullName ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
    }
}
