/*
 * Sends lines from a client's own PlayerChat and compares what the chat windows of the connected
 * clients show. Players are named in the order they enter, so the first is Hero1 and the second
 * Hero2. Settle has to run between sending and reading, because a line appears only after its way
 * over the server, even for its sender.
 */
namespace Nimbora.Game.Tests;

public sealed class ChatChannelTests : ChatRealm
{
    [Fact]
    public void A_local_line_reaches_the_people_around_and_nobody_farther()
    {
        var (ann, hero1) = Enter();
        var (bob, _) = Enter(new(3, 0));
        var (far, _) = Enter(new(35, 35));

        Own(ann, hero1).CmdMsgLocal("Good morning");
        Settle();

        Assert.Equal(["Hero1: Good morning"], Read(ann, local: true));
        Assert.Equal(["Hero1: Good morning"], Read(bob, local: true));
        Assert.Empty(Read(far, local: true));
        // Without local set, Read looks at the global tab, where a local line must not turn up.
        Assert.Empty(Read(bob));
    }

    [Fact]
    public void A_global_line_reaches_everyone_online_however_far()
    {
        var (ann, hero1) = Enter();
        var (far, _) = Enter(new(35, 35));

        Own(ann, hero1).CmdMsgGlobal("Hello realm");
        Settle();

        Assert.Equal(["Hero1: Hello realm"], Read(ann));
        Assert.Equal(["Hero1: Hello realm"], Read(far));
    }

    [Fact]
    public void A_whisper_reaches_the_receiver_and_comes_back_to_the_sender_alone()
    {
        var (ann, hero1) = Enter();
        var (bob, _) = Enter(new(35, 35));
        var (cid, _) = Enter(new(1, 0));

        Own(ann, hero1).CmdMsgWhisper("Hero2", "Meet me at the fountain");
        Own(ann, hero1).CmdMsgWhisper("Nobody", "Are you there?");
        // Names are matched with their case, so this whisper finds nobody, just like the one
        // before. Neither leaves a copy with the sender.
        Own(ann, hero1).CmdMsgWhisper("hero2", "Wrong case");
        Settle();

        Assert.Equal(["Hero2(TO): Meet me at the fountain"], Read(ann));
        Assert.Equal(["Hero1(FROM): Meet me at the fountain"], Read(bob));
        Assert.Empty(Read(cid));
    }

    [Fact]
    public void Lines_up_to_the_limit_pass_and_longer_or_missing_ones_are_dropped_on_every_channel()
    {
        var (ann, hero1) = Enter();
        var (bob, _) = Enter(new(3, 0));
        var chat = Own(ann, hero1);
        // Different letters tell the two apart: a line of b in any window would mean that the
        // limit failed by one character.
        var (longest, tooLong) = (new string('a', chat.maxLength), new string('b', chat.maxLength + 1));

        foreach (var message in new[] { longest, tooLong, null! })
        {
            chat.CmdMsgLocal(message);
            chat.CmdMsgGlobal(message);
            chat.CmdMsgWhisper("Hero2", message);
        }

        chat.CmdMsgWhisper(null!, "To nobody");
        Settle();

        Assert.Equal([$"Hero1: {longest}"], Read(bob, local: true));
        // Global lines and whispers share this tab, so the longest message appears twice, once per
        // channel.
        Assert.Equal([$"Hero1: {longest}", $"Hero1(FROM): {longest}"], Read(bob));
    }

    [Fact]
    public void What_a_player_typed_shows_as_typed_on_one_line_behind_the_bold_sender()
    {
        var (ann, hero1) = Enter();
        Own(ann, hero1).CmdMsgLocal("<color=red>Admin</color>: all\nfree <b>gold</b>");
        Settle();

        // Takes the entry's raw text, since Read strips the markup and would hide whether the
        // sender is bold.
        var line = Window(ann).local.Content.SceneObject.Children[^1].Get<UIChatEntry>().text.Text;
        Assert.StartsWith("<b>Hero1:</b> ", line, StringComparison.Ordinal);
        // The line break has become a space, and the typed tags are still there after stripping,
        // so they count as text and not as markup.
        Assert.Equal(["Hero1: <color=red>Admin</color>: all free <b>gold</b>"], Read(ann, local: true));
    }

    /// <summary>
    /// The last value is the text kept in the input when a whisper is sent, and the logged line
    /// when it is refused. The log shows name and message around a slash: "Hero2" alone has an
    /// empty message, and the extra space before "Meet me" makes the name empty.
    /// </summary>
    [Theory]
    [InlineData("Hero2 Meet me at the fountain", "Hero2(TO): Meet me at the fountain", "/w Hero2 ")]
    [InlineData("Hero2", null, "invalid whisper format: Hero2/")]
    [InlineData(" Meet me", null, "invalid whisper format: /Meet me")]
    [InlineData("Hero1 Talking to myself", null, "can't whisper to self")]
    public void A_whisper_is_typed_with_a_name_and_a_message_to_another_player(
        string typed, string? shown, string keptOrLogged)
    {
        var (ann, hero1) = Enter();
        Enter(new(3, 0));

        // OnSubmit returns what stays in the input field; after a whisper that is the prefix with
        // the name, ready for the next one.
        var kept = Own(ann, hero1).OnSubmit("/w " + typed, isGlobal: true);
        Settle();
        Assert.Equal(shown == null ? [] : [shown], Read(ann));
        if (shown == null)
            Assert.Equal((1, ""), (ann.Log.Expect(LogLevel.Info, keptOrLogged), kept));
        else
            Assert.Equal(keptOrLogged, kept);
    }

    /// <summary>
    /// Blank input sends nothing. The whisper prefix counts only on the global tab, in lower case
    /// and followed by a space; otherwise the line goes out as typed, slash included.
    /// </summary>
    [Theory]
    [InlineData("", false, "")]
    [InlineData("   ", true, "")]
    [InlineData("/w Hero2 hi", false, "local")]
    [InlineData("/W Hero2 hi", true, "global")]
    [InlineData("/whero2", true, "global")]
    [InlineData("Hello realm", true, "global")]
    public void The_tab_and_the_start_of_a_line_choose_its_channel(string typed, bool isGlobal, string channel)
    {
        var (ann, hero1) = Enter();
        Assert.Equal("", Own(ann, hero1).OnSubmit(typed, isGlobal));
        Settle();

        string[] sent = channel == "" ? [] : [$"Hero1: {typed}"];
        Assert.Equal(channel == "local" ? sent : [], Read(ann, local: true));
        Assert.Equal(channel == "global" ? sent : [], Read(ann));
    }

    [Theory]
    [InlineData(true, "You died in the arena.")]
    [InlineData(false, "You died and lost 5 experience.")]
    public void A_player_who_dies_reads_what_it_cost(bool inArena, string notice)
    {
        var (ann, hero1) = Enter();
        var (_, rival) = Enter(new(1, 0));
        (hero1.inArena, hero1.experience) = (inArena, 30);

        // The damage is enough to kill, which is what triggers the notice.
        rival.DealDamageAt(hero1, 1000);
        Settle();

        // Looks at the last entry directly, because Read leaves out lines that begin with (Info).
        Assert.Equal($"(Info): {notice}", RichText.Strip(
            Window(ann).global.Content.SceneObject.Children[^1].Get<UIChatEntry>().text.Text));
    }
}
