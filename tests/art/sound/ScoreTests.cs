/*
 * Reads short scores from text and checks the notes placed, the complaints raised and the samples
 * rendered. Read names each score "tune", which is why complaints begin so; Performance.Of turns a
 * Score into channels of samples, of which the first is measured.
 */
namespace Nimbora.Art.Tests;

public class ScoreTests
{
    [Fact]
    public void Notes_and_phrases_are_placed_shifted_stretched_and_repeated()
    {
        var score = Read("""
            up = C4 (E4)D4   // a comment
            play lyre gain=-3
                r:1/2 F#4+Bb4:1.5 up^12:1/2*2 |
                p A4>A3!
            """);
        // The rest fills 0 to 0.5 and the chord runs to 2. The phrase, raised 12 and halved, then
        // fills one beat twice, so A4 starts at 4, after the bar line.
        Assert.Equal(
            [(0.5, 1.5, 66), (0.5, 1.5, 70), (2, 0.5, 72), (2.5, 0.5, 74), (3, 0.5, 72), (3.5, 0.5, 74), (4, 1, 69)],
            score.Parts[0].Phrase.Notes.Select(note => (note.Start, note.Length, (int)note.Pitch)));
        // The grace is kept as a distance from its note, E4 to D4 being 2, so raising the phrase
        // leaves it alone.
        Assert.Equal(2, score.Parts[0].Phrase.Notes[3].Grace);
        Assert.Equal((-12, 0.6 * 1.3), (score.Parts[0].Phrase.Notes[^1].Glide, score.Parts[0].Phrase.Notes[^1].Force));
    }

    [Theory]
    [InlineData("bar 3\nplay lyre A4:3 |\n  A4:4 |", "tune:3: '|': the bar is 1 too long")]
    [InlineData("play lyre H4", "tune:1: 'H4': this is not a note")]
    [InlineData("play lyre A4:1/0", "tune:1: 'A4:1/0': 0 must be more than 0")]
    [InlineData("round = A4 round", "tune:1: 'round': no such phrase")]
    [InlineData("play banjo A4", "tune:1: 'banjo': the instruments are lyre")]
    [InlineData("loop\nplay lyre A4:2\nplay drum A1", "tune:3: 'drum': it plays 1 beats, but the loop has 2")]
    [InlineData("play lyre r", "tune: nothing is played")]
    public void A_mistake_is_told_with_its_line(string text, string message) =>
        Assert.StartsWith(message, Assert.Throws<SourceException>(() => Read(text)).Message);

    [Fact]
    public void Every_instrument_plays_the_same_every_time_without_a_click_or_clipping() =>
        Assert.All(Instruments.ByName.Keys, instrument =>
        {
            var score = Read($"loudness -8\nplay {instrument} A3:0.2");
            var sound = Performance.Of(score)[0];
            // Compared sample by sample, so an instrument that uses noise must draw the same noise
            // each time.
            Assert.Equal(sound, Performance.Of(score)[0]);
            Assert.InRange(sound.Max(Math.Abs), 0.4, 0.85);
            Assert.InRange(Math.Abs(sound[0]) + Math.Abs(sound[^1]), 0, 0.005);
        });

    [Fact]
    public void The_end_of_a_loop_rings_on_into_its_start()
    {
        var left = Performance.Of(Read("loop\nhall 1\nplay barbitos ring=1 r:0.75 A2:0.25"))[0];
        Assert.Equal(Signal.Rate, left.Length);
        // The line through the last two samples is carried one step on; the first sample must lie
        // there, or the seam would click.
        Assert.Equal(2 * left[^1] - left[^2], left[0], 0.001);
        // The score opens with a rest, so sound this early can only be the ringing tail of A2.
        Assert.True(left[..1000].Max() > 0.1);
    }

    private static Score Read(string text) => ScoreReader.Read("tune", text);
}
