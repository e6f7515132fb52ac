namespace Nimbora.Game;

public enum ServerState
{
    Down,
    Unstable,
    Up,
}

/// <summary>One game server, as the login screen shows it.</summary>
public readonly record struct ServerData(string name, string ip, ServerState state);

/// <summary>Polls the list of game servers and the realm's message.</summary>
public sealed class GetServerAPIData : Component
{
    private const float PollPeriod = 15;
    private const int SilenceUntilUnstable = 120;

    /// <summary>A realm that answers but has no server up is most likely just starting one.</summary>
    private const float EagerPollPeriod = 1;

    public event Action<GetServerAPIData>? receivedNewMessage;

    public List<ServerData> serverList { get; } = [];

    /// <summary>Rich text: the realm's message, or why there is none.</summary>
    public string message { get; private set; } = "";

    /// <summary>Polls now, and from then on; a schedule that already runs starts over.</summary>
    public void RequestRun() => RunAPIRequest();

    public ServerState GetServerState(Server serv) =>
        !serv.isConnected ? ServerState.Down
        : (long)(
            Clock.UtcNow - API.ConvertFromUnix(serv.lastUpdate)).TotalSeconds <= SilenceUntilUnstable ? ServerState.Up
        : ServerState.Unstable;

    private void RunAPIRequest()
    {
        PollAfter(PollPeriod);
        API.Get<ServerInfo>("server/info", Take, _ =>
            Announce("<color=red>Failed API Access.</color> Please check your internet connection! "));
    }

    private void PollAfter(float seconds)
    {
        CancelTimers();
        After(seconds, PollUnlessPlaying);
    }

    /// <summary>
    /// A game goes on without the account service, and its failure popup must not break into a fight.
    /// </summary>
    private void PollUnlessPlaying()
    {
        if (Stage.Network.Client.IsActive)
            PollAfter(PollPeriod);
        else
            RunAPIRequest();
    }

    private void Take(ServerInfo info)
    {
        Debug.Log("ReceivedInfo");
        serverList.Clear();
        serverList.AddRange(info.servers.Select(each => new ServerData(each.name, each.ip, GetServerState(each))));
        if (serverList.TrueForAll(server => server.state == ServerState.Down))
            PollAfter(EagerPollPeriod);
        Announce(RichText.Escape(info.serverMessage));
    }

    private void Announce(string text)
    {
        message = text;
        receivedNewMessage?.Invoke(this);
    }
}
