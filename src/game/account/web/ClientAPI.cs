namespace Nimbora.Game;

/// <summary>Where the rest of the client finds the sign-in, the server list and the diamond balance.</summary>
public sealed class ClientAPI : Component
{
    public static Authentication Auth => _clientAPI._auth;

    public static GetServerAPIData ServerData => _clientAPI._serverData;

    /// <summary>0 while nobody is signed in.</summary>
    public static int Diamonds => Auth.liveApiUser?.diamonds ?? 0;

    public required Authentication _auth { private get; init; }

    public required GetServerAPIData _serverData { private get; init; }

    private static ClientAPI _clientAPI =>
        PerStage<ClientAPI, ClientAPI>.Value ?? throw new InvalidOperationException("The scenes have no ClientAPI.");

    public static void UpdateDiamonds() =>
        API.Get<DiamondValueContainer>("/user/diamonds", reply => Auth.liveApiUser?.diamonds = reply.diamonds);

    protected override void OnCreated() => PerStage<ClientAPI, ClientAPI>.Value = this;

    private sealed class DiamondValueContainer
    {
        public required int diamonds { get; init; }
    }
}
