namespace Nimbora.Game;

/// <summary>Opens the handshake with the account service's one-time token.</summary>
public readonly record struct LoginMsg(string? serverToken, string? version) : INetworkMessage
{
    // The token must never reach a log.
    public override string ToString() => $"{nameof(LoginMsg)} of version {version}";
}

public readonly record struct LoginSuccessMsg : INetworkMessage;

public readonly record struct ErrorMsg(string? text, bool causesDisconnect) : INetworkMessage;
