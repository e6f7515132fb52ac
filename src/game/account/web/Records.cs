namespace Nimbora.Game;

// The JSON bodies of the account service, member for member.

public sealed record ResponseObject(string message = "");

public sealed class User
{
    public required string accountName { get; init; }

    public int diamonds { get; set; }

    public string api_key { get; init; } = "";
}

public sealed class UserContainer
{
    public required User user { get; init; }
}

public sealed class RequestOutputContainer
{
    public required string token { get; init; }
}

public sealed class ServerInfo
{
    public string serverMessage { get; init; } = "";

    public required List<Server> servers { get; init; }
}

/// <param name="ip">A host, with an optional <c>:port</c>.</param>
/// <param name="lastUpdate">When it last reported in, as Unix time.</param>
public sealed record Server(
    string name = "", string id = "", string ip = "", bool isConnected = false, int lastUpdate = 0);

public sealed record RegisterContainer(string accountName, string emailAddress, string password);

public sealed record RequestInputContainer(string serverName);

public sealed record RequestRecoveryContainer(string emailAddress);

public sealed record RecoveryContainer(string emailAddress, int recoveryCode, string newPassword);
