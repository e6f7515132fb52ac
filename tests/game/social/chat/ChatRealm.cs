namespace Nimbora.Game.Tests;

/// <summary>A server and remote clients, each in the world with its chat window.</summary>
public abstract class ChatRealm : IDisposable
{
    protected TestRealm Realm { get; } = new();

    public void Dispose() => Realm.Dispose();

    /// <summary>A client in the world, with the server's copy of its player.</summary>
    protected (TestWorld Client, Player Player) Enter(Vector2 position = default)
    {
        var (client, connection) = Realm.Join();
        client.Stage.MakeCurrent();
        Theme.Device = client.Controls.device;
        foreach (var root in Hud.Build())
            client.Add(root);

        Realm.Server.Stage.MakeCurrent();
        var player = Realm.Server.SpawnPlayer(position, connection: connection);
        Realm.RunUntil(() => client.CopyOf(player) != null);
        Realm.RunFor(0.5);
        return (client, player);
    }

    /// <summary>The client's own player, with the client's stage made current.</summary>
    protected static PlayerChat Own(TestWorld client, Player player)
    {
        client.Stage.MakeCurrent();
        return client.CopyOf(player)!.chat;
    }

    protected static UIChat Window(TestWorld client)
    {
        client.Stage.MakeCurrent();
        return client.All<UIChat>().Single();
    }

    /// <summary>What a tab shows, as a reader sees it, after the welcome.</summary>
    protected static string[] Read(TestWorld client, bool local = false)
    {
        var view = local ? Window(client).local : Window(client).global;
        return [.. view.Content.SceneObject.Children
            .Where(line => !line.IsDoomed)
            .Select(line => RichText.Strip(line.Get<UIChatEntry>().text.Text))
            .Where(line => !line.StartsWith("(Info): ", StringComparison.Ordinal))];
    }

    /// <summary>Lets whatever a client sent come back.</summary>
    protected void Settle() => Realm.RunFor(0.3);
}
