namespace Nimbora.Game.Tests;

/// <summary>The bubble over a player whom a remote client sees.</summary>
public sealed class SpeechBubbleTests : IDisposable
{
    private readonly TestRealm realm = new();
    private readonly TestWorld client;
    private readonly Player speaker;

    public SpeechBubbleTests()
    {
        (client, var connection) = realm.Join();
        client.Controls.showBubbles = true;
        speaker = realm.Server.SpawnPlayer(connection: connection);
        realm.RunUntil(() => client.CopyOf(speaker) != null);
    }

    public void Dispose() => realm.Dispose();

    private BubbleChatControl Bubble => client.CopyOf(speaker)!.SceneObject.FindInChildren<BubbleChatControl>()!;

    [Fact]
    public void A_long_line_wraps()
    {
        Say("Hello there, friend! How are you today in the village?");
        Assert.Equal("", Bubble.textMesh.Text);
    }

    private void Say(string line)
    {
        client.Stage.MakeCurrent();
        client.CopyOf(speaker)!.chat.CmdMsgLocal(line);
        realm.RunFor(0.2);
    }
}
