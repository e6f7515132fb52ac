/*
 * Enters the world on a computer and on a phone and compares the lines shown in the local and the
 * global chat.
 */
namespace Nimbora.Game.Tests;

/// <summary>The chat window of a remote client, which gets its lines from the server.</summary>
public sealed class ChatWindowTests : HudRealm
{
    [Theory]
    [InlineData(DeviceType.Computer)]
    [InlineData(DeviceType.Phone)]
    public void A_player_who_enters_reads_the_welcome_and_then_the_notices_of_the_server_and_the_client(
        DeviceType device)
    {
        Enter(device);
        Assert.Equal(["<b>(Info):</b> Messages sent here will be sent to all the people around you!"], Shown(local: true));
        Assert.Equal(5, Shown(local: false).Length);

        Hero.chat.TargetMsgInfo("From the server");
        // The server's line needs time to cross, and without this wait the client's own line could
        // come first.
        Realm.RunFor(0.3);
        Me.chat.AddMsgInfo("From the client");
        Assert.Equal(
            ["<b>(Info):</b> From the server", "<b>(Info):</b> From the client"], Shown(local: false)[^2..]);
    }

    /// <summary>
    /// Lines already marked for removal may still be children, so they are left out.
    /// </summary>
    private string[] Shown(bool local)
    {
        var chat = The<UIChat>();
        return [.. (local ? chat.local : chat.global).Content.SceneObject.Children
            .Where(line => !line.IsDoomed)
            .Select(line => line.Get<UIChatEntry>().text.Text)];
    }
}
