/*
 * Checks guild chat from a client's chat box through the server to the other clients: a line
 * follows the guild's roll, whatever the distance.
 */
namespace Nimbora.Game.Tests;

public sealed class GuildChatTests : ChatRealm
{
    [Fact]
    public void A_guild_line_reaches_each_member_online_once_however_far_and_nobody_else()
    {
        var (annClient, ann) = Enter();
        var (bobClient, bob) = Enter(new(30, 0));
        var (eveClient, eve) = Enter(new(1, 0));
        Realm.Server.Stage.MakeCurrent();
        // Ann and Bob are on the roll, Eve is not, and Gone is listed as offline.
        GuildSystem.BroadcastChanges(new Guild("Argonauts", FactionType.Neutral, "",
            [Row(ann.name), Row(bob.name), Row("Gone") with { online = false }]));
        Settle();

        Assert.Equal("/g ", Own(annClient, ann).OnSubmit("/g to arms", isGlobal: true));
        // Spaces alone send no line, as the single entry in both logs shows.
        Assert.Equal("/g ", Own(bobClient, bob).OnSubmit("/g    ", isGlobal: true));
        Own(eveClient, eve).CmdMsgGuild("let me in");
        Settle();

        Assert.Equal([$"{ann.name}(Guild): to arms"], Read(annClient));
        Assert.Equal([$"{ann.name}(Guild): to arms"], Read(bobClient));
        Assert.Empty(Read(eveClient));
    }

    private static GuildMember Row(string name) => new(name, 1, 0, FactionType.Neutral, true, GuildRank.Member);
}
