/*
 * Sends party lines from several clients through one server and reads what each client's chat
 * shows. Enter brings in a client with its player, Own gives the player's chat as that client
 * holds it, and Settle must run before anything is read. Names follow the order of entering, so
 * the first to enter is Hero1.
 */
namespace Nimbora.Game.Tests;

public sealed class PartyChatTests : PartyRealm
{
    [Fact]
    public void A_party_line_reaches_each_member_once_however_far_and_nobody_else()
    {
        // The outsider stands next to the speaker and the third member far off, so only membership
        // can explain who hears the line.
        var (ann, bob, far) = (Enter(), Enter(new(1, 0)), Enter(new(35, 35)));
        var outsider = Enter(new(2, 0));
        Join(ann, bob);
        Join(ann, far);

        Assert.Equal("/p ", Own(bob.Client, bob.Player).OnSubmit("/p Boar on the left", isGlobal: true));
        Settle();

        Assert.All(new[] { ann, bob, far }, each => Assert.Equal(["Hero2(Party): Boar on the left"], Read(each.Client)));
        Assert.Empty(Read(outsider.Client));
    }

    [Theory]
    [InlineData("/p    ", "/p ", "")]
    [InlineData("/p", "", "global")]
    [InlineData("/P hi", "", "global")]
    [InlineData("/p hi", "/p ", "")]
    public void Only_the_prefix_with_its_blank_makes_a_party_line_and_a_blank_one_sends_nothing(
        string typed, string kept, string channel)
    {
        var (ann, outsider) = (Enter(), Enter(new(1, 0)));

        // The returned text is what stays in the input: a party line keeps its prefix for the next
        // one. A capital P or a missing blank makes an ordinary line, which goes to everyone as
        // typed.
        Assert.Equal(kept, Own(ann.Client, ann.Player).OnSubmit(typed, isGlobal: true));
        Settle();

        // Outside a party the server drops a party line, and only a global one comes through.
        Assert.Equal(channel == "global" ? [$"Hero1: {typed}"] : [], Read(outsider.Client));
    }

    [Fact]
    public void A_click_on_a_party_line_answers_its_sender_in_a_whisper()
    {
        var (ann, bob) = (Enter(), Enter(new(1, 0)));
        Join(ann, bob);
        Own(ann.Client, ann.Player).CmdMsgParty("Follow me");
        Settle();

        // The newest line is the last child of the chat window's content.
        var line = Window(bob.Client).global.Content.SceneObject.Children[^1].Get<UIChatEntry>();
        Assert.Equal("/w Hero1 ", line.message.replyPrefix);
    }
}
