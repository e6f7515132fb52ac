namespace Nimbora.Server;

/// <summary>Takes a player's wish for a new head and body, which only the character's own connection may make.</summary>
internal sealed class AppearanceDesk(NetworkManagerMMO manager) : Component
{
    protected override void OnCreated() => manager.Server.Handlers.Register<CharacterEditMsg>(Change);

    private void Change(ClientConnection sender, CharacterEditMsg wish)
    {
        if (sender.Player?.SceneObject.Find<Player>() is not { } player || player.name != wish.name)
        {
            Log.Info($"Refused an appearance change for {wish.name} from {sender}.");
            manager.ServerSendError(sender, "You can change only your own character's appearance.", disconnect: false);
            return;
        }

        player.BuyAppearance(wish.head, wish.body);
    }
}
