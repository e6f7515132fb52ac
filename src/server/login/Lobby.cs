/*
 * Keeps a Guest for each connection between login and play, and passes its messages to the request
 * methods. Enter adds the guest and sends the first list; after that each registered message goes
 * through Serve, which finds the guest, turns away a second request while one is running, and
 * turns exceptions into messages to the player. Leave ends the stay, on disconnection or once a
 * character is in the world.
 */
namespace Nimbora.Server;

/// <summary>Where a logged-in account sees, makes, deletes and restores its characters, and chooses one.</summary>
internal sealed partial class Lobby(NetworkManagerMMO manager, CharacterStore store, Roster roster) : Component
{
    private readonly Dictionary<ClientConnection, Guest> guests = [];

    public void Enter(ClientConnection connection, string account)
    {
        manager.lobby[connection] = account;
        // Must be in place before Serve, which looks the guest up here.
        guests[connection] = new Guest(connection, account);
        Serve(connection, SendList);
    }

    protected override void OnCreated()
    {
        Handle<CharacterCreateMsg>(Create);
        Handle<CharacterDeleteMsg>(Delete);
        Handle<CharacterRecoverMsg>(Restore);
        Handle<CharacterSelectMsg>(Select);
        manager.Server.Disconnected += Leave;
    }

    private void Leave(ClientConnection connection)
    {
        manager.lobby.Remove(connection);
        // Removing a missing key does nothing, so the disconnection of someone who has already
        // gone on to play is harmless here.
        guests.Remove(connection);
    }

    private void Handle<T>(Func<Guest, T, Task> request) where T : INetworkMessage =>
        manager.Server.Handlers.Register<T>((sender, message) => Serve(sender, guest => request(guest, message)));

    /// <summary>One request at a time, because an index means something only in the list that was sent last.</summary>
    private async void Serve(ClientConnection connection, Func<Guest, Task> request)
    {
        // Fails both for a connection with no guest and for a guest whose last request is still
        // running.
        if (guests.GetValueOrDefault(connection) is not { IsWaiting: false } guest)
        {
            var reason = connection.Player != null ? "You are already playing." : "One moment, please.";
            manager.ServerSendError(connection, reason, disconnect: false);
            return;
        }

        // Set before the first await, so a message that arrives during the wait is turned away.
        guest.IsWaiting = true;
        try
        {
            await request(guest);
        }
        catch (Refusal refusal)
        {
            manager.ServerSendError(connection, refusal.Message, disconnect: false);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, guest.Account);
            manager.ServerSendError(
                connection, "The server cannot get at your characters. Please try again later.", disconnect: true);
        }

        // Reached after success and after either catch; otherwise the guest would be told to wait
        // from then on.
        guest.IsWaiting = false;
    }

    private sealed class Refusal(string reason) : Exception(reason);

    private sealed record Guest(ClientConnection Connection, string Account)
    {
        /// <summary>The names in the list that the client holds.</summary>
        public string[] Listed { get; set; } = [];

        public bool IsWaiting { get; set; }

        /// <summary>
        /// An index below 0 or past the end gives null, and so a Refusal, not a crash.
        /// </summary>
        public string NameAt(int index) =>
            Listed.ElementAtOrDefault(index) ?? throw new Refusal("Please choose a character from the list.");
    }
}
