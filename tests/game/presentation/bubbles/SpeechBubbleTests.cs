/*
 * Checks the speech bubble over a player as a client sees it: when it shows, how high it floats,
 * how it wraps text and its typing dots. The realm links a server with its clients. The speaker is
 * the server's player, and Bubble finds the control on the client's copy. Changes to the speaker
 * need some time in the realm to reach that copy, while tests of the layout hand text straight to
 * the control.
 */
namespace Nimbora.Game.Tests;

/// <summary>The bubble over a player, on the client of a player who has bubbles on.</summary>
public sealed class SpeechBubbleTests : IDisposable
{
    private const string Short = "Hello there";

    /// <summary>
    /// Compares pairs of floats with a tolerance, which the plain equality of tuples lacks. No hash
    /// function is given, so it serves for comparing and not as the key comparer of a set.
    /// </summary>
    private static readonly IEqualityComparer<(float, float)> Close = EqualityComparer<(float, float)>.Create(
        (a, b) => Math.Abs(a.Item1 - b.Item1) < 1e-4 && Math.Abs(a.Item2 - b.Item2) < 1e-4);

    private readonly TestRealm realm = new();
    private readonly TestWorld client;
    private readonly Player speaker;

    public SpeechBubbleTests()
    {
        (client, var connection) = realm.Join();
        // Set before the speaker exists, so that its bubble is wanted from the start on this
        // client.
        client.Controls.showBubbles = true;
        speaker = realm.Server.SpawnPlayer(connection: connection);
        // The copy appears some time after the spawn, and Bubble relies on it being there.
        realm.RunUntil(() => client.CopyOf(speaker) != null);
    }

    public void Dispose() => realm.Dispose();

    private BubbleChatControl Bubble
    {
        get
        {
            // The realm holds several worlds, so the client's stage is made current before its
            // objects are touched.
            client.Stage.MakeCurrent();
            return client.CopyOf(speaker)!.SceneObject.FindInChildren<BubbleChatControl>()!;
        }
    }

    private bool Shows => Bubble.bubbleRenderer.Enabled && Bubble.textMesh.SceneObject.Active;

    [Fact]
    public void A_line_to_the_people_around_shows_over_the_speaker_for_twenty_seconds()
    {
        Assert.False(Shows);
        client.CopyOf(speaker)!.chat.CmdMsgLocal(Short);
        realm.RunFor(0.3);
        Assert.Equal((true, Short), (Shows, Bubble.textMesh.Text));

        // About 19.3 seconds after the command the line still shows; 1.5 later, at 20.8, its time
        // is over.
        realm.RunFor(BubbleChatControl.LineSeconds - 1);
        Assert.True(Shows);
        realm.RunFor(1.5);
        Assert.False(Shows);
    }

    /// <summary>
    /// The bubble floats at 1.4, and a guild and a stun each lift it by 0.35. The last case has
    /// both and reaches 2.1.
    /// </summary>
    [Theory]
    [InlineData(false, EntityState.Idle, 1.4f)]
    [InlineData(true, EntityState.Idle, 1.75f)]
    [InlineData(true, EntityState.Stunned, 2.1f)]
    public void A_short_line_is_one_line_high_and_rises_over_a_guild_and_a_stun(
        bool inGuild, EntityState state, float height)
    {
        speaker.Guild = inGuild ? new Guild("Olympians", FactionType.Neutral, null, []) : default;
        (speaker.stunTimeEnd, speaker.state) = (state == EntityState.Stunned ? double.MaxValue : 0, state);
        // Guild and stun are set on the server, so they need this time to reach the client before
        // the bubble is laid out.
        realm.RunFor(0.3);

        Bubble.OnReceiveText(Short);
        Assert.Equal((Short, 0f), (Bubble.textMesh.Text, Bubble.extraSize));
        Assert.Equal(BubbleChatControl.minSizeHeight, Bubble.BubbleSize.Y);
        Assert.Equal(height, Bubble.Transform.LocalPosition.Y, 4);
    }

    /// <summary>
    /// In the first case "how" is the last word that fits, so the space after it becomes the break.
    /// The second has no space and is cut after 24 letters. In the third, the line breaks that were
    /// typed turn into single spaces, and the tags stay as text.
    /// </summary>
    [Theory]
    [InlineData("Hello there friend, how are you today in the village?",
        "Hello there friend, how\nare you today in the\nvillage?")]
    [InlineData("Antidisestablishmentarianism", "Antidisestablishmentaria\nnism")]
    [InlineData("A line\nbreak\r\nor two <b>tags</b>", "A line break or two\n<b>tags</b>")]
    public void A_line_breaks_only_where_it_wraps_at_its_last_space_that_fits_or_where_a_word_overflows(
        string line, string shown)
    {
        Bubble.OnReceiveText(line);
        Assert.Equal(shown, Bubble.textMesh.Text);
        // Each break adds one line to the height, so two breaks add minsizePerLine twice.
        var extraLines = shown.Count(letter => letter == '\n');
        var height = BubbleChatControl.minSizeHeight + BubbleChatControl.minsizePerLine * extraLines;
        Assert.Equal(height, Bubble.BubbleSize.Y, 4);
    }

    [Fact]
    public void Ten_extra_lines_are_the_most_that_the_bubble_grows_by()
    {
        var oneLine = Position(Short);
        // No two of these words fit on a line, so twelve words make eleven breaks.
        var words = string.Join(' ', Enumerable.Repeat("abcdefghijklmnopqrstuv", 12));
        var rise = Position(words) - oneLine;

        Assert.Equal(11, Bubble.textMesh.Text.Count(letter => letter == '\n'));
        // All twelve lines stay in the text, but the size stops at ten extra ones: 5.5 in all, or
        // 0.55 each, on top of 1.3 for a single line. The bubble rises by a quarter of that
        // growth, 1.375.
        Assert.Equal((5.5f, 6.8f), (Bubble.extraSize, Bubble.BubbleSize.Y), Close);
        Assert.Equal(1.375f, rise, 4);

        float Position(string text)
        {
            Bubble.OnReceiveText(text);
            return Bubble.Transform.LocalPosition.Y;
        }
    }

    [Fact]
    public void A_character_wider_than_a_line_stands_on_a_line_of_its_own()
    {
        // At this font size a single W is wider than the line. Each line must still take one
        // character, or the wrapping would make no progress.
        Bubble.textMesh.FontSize = 4;
        Bubble.OnReceiveText(new string('W', BubbleChatControl.maxNumCharPerLine + 1));
        Assert.Equal(string.Join('\n', Enumerable.Repeat("W", BubbleChatControl.maxNumCharPerLine + 1)),
            Bubble.textMesh.Text);
    }

    [Fact]
    public void Dots_cycle_while_the_speaker_types_until_a_line_takes_their_place()
    {
        speaker.chat.playerIsTyping = true;
        realm.RunUntil(() => Shows);
        List<string> frames = [];
        // Five looks, one animLength apart, find four different frames, as the cycle has come
        // round to a frame already seen.
        for (var i = 0; i < 5; i++)
        {
            frames.Add(Bubble.textMesh.Text);
            realm.RunFor(BubbleChatControl.animLength);
        }

        Assert.Equal(5, frames.Distinct().Count() + 1);
        Assert.Contains("\u00b7..", frames);

        // The speaker is still typing, so the line hides the dots for its 20 seconds and they
        // return after it. Any frame may be showing by then.
        Bubble.OnReceiveText(Short);
        realm.RunFor(BubbleChatControl.LineSeconds - 1);
        Assert.Equal(Short, Bubble.textMesh.Text);

        realm.RunFor(1.5);
        Assert.Contains(Bubble.textMesh.Text, new[] { "...", "\u00b7..", ".\u00b7.", "..\u00b7" });
    }

    [Fact]
    public void A_player_who_turned_bubbles_off_sees_none()
    {
        // This second client leaves its controls as they come, while the constructor turned
        // bubbles on for the first.
        var (other, connection) = realm.Join();
        var player = realm.Server.SpawnPlayer(connection: connection);
        // Both copies must have arrived, or the line could be sent before this client has a
        // speaker to show it over.
        realm.RunUntil(() => other.CopyOf(player) != null && other.CopyOf(speaker) != null);
        client.CopyOf(speaker)!.chat.CmdMsgLocal(Short);
        realm.RunFor(0.3);

        // The lookup goes through the other client, so its stage has to be the current one.
        other.Stage.MakeCurrent();
        Assert.False(other.CopyOf(speaker)!.SceneObject.FindInChildren<BubbleChatControl>()!.SceneObject.IsActive);
    }
}
