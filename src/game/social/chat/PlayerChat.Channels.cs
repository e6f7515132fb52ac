namespace Nimbora.Game;

// Lines to the people around, to one player, and to everyone online. The server checks each and passes it on; a line
// that fails a check is dropped without a word.
public sealed partial class PlayerChat
{
    /// <summary>Lines to one player by name.</summary>
    public ChannelInfo whisper { get; init; } = new("/w", "(TO)", "(FROM)");

    /// <summary>Lines to the people around, and to everyone online.</summary>
    public ChannelInfo basic { get; init; } = new("", "", "");

    /// <summary>Raised on a client for each line that the player says to the people around, while bubbles show.</summary>
    public event Action<string>? OnLocalMessageReceived;

    [Command(Body = nameof(SayLocal))]
    public partial void CmdMsgLocal(string message);

    [Command(Body = nameof(SayWhisper))]
    public partial void CmdMsgWhisper(string receiver, string message);

    [Command(Body = nameof(SayGlobal))]
    public partial void CmdMsgGlobal(string message);

    [ObserversCall(Body = nameof(ShowLocal))]
    public partial void RpcMsgLocal(string sender, string message);

    [TargetCall(Body = nameof(ShowWhisperFrom))]
    public partial void TargetMsgWhisperFrom(string sender, string message);

    [TargetCall(Body = nameof(ShowWhisperTo))]
    public partial void TargetMsgWhisperTo(string receiver, string message);

    [TargetCall(Body = nameof(ShowGlobal))]
    public partial void TargetMsgGlobal(string sender, string message);

    /// <summary>A text that is missing, as a hand-made packet can send, or too long, goes no further.</summary>
    private bool Allows(string? message) => message != null && message.Length <= maxLength;

    private void SayLocal(string message)
    {
        if (Allows(message))
            RpcMsgLocal(name, message);
    }

    private void SayWhisper(string receiver, string message)
    {
        if (Allows(message) && receiver != null && Player.onlinePlayers.TryGetValue(receiver, out var other))
        {
            other.chat.TargetMsgWhisperFrom(name, message);
            TargetMsgWhisperTo(receiver, message);
        }
    }

    /// <summary>Everyone online on this server reads it, the sender too.</summary>
    private void SayGlobal(string message)
    {
        if (!Allows(message))
            return;

        foreach (var reader in Player.onlinePlayers.Values)
            reader.chat.TargetMsgGlobal(name, message);
    }

    private void ShowLocal(string sender, string message)
    {
        var identifier = sender == name ? basic.identifierOut : basic.identifierIn;
        ChatUI?.AddLocalMessage(Line(basic, sender, identifier, message));
        if (ControlMod.singleton is { showBubbles: true })
            OnLocalMessageReceived?.Invoke(message);
    }

    private void ShowWhisperFrom(string sender, string message) =>
        ChatUI?.AddGlobalMessage(Line(whisper, sender, whisper.identifierIn, message));

    private void ShowWhisperTo(string receiver, string message) =>
        ChatUI?.AddGlobalMessage(Line(whisper, receiver, whisper.identifierOut, message));

    private void ShowGlobal(string sender, string message) =>
        ChatUI?.AddGlobalMessage(Line(basic, sender, basic.identifierIn, message));

    /// <summary>A line from another player, which a click answers with a whisper.</summary>
    private ChatMessage Line(ChannelInfo channel, string sender, string identifier, string message) =>
        new(sender, identifier, message, $"{whisper.command} {sender} ", channel.textPrototype);
}
