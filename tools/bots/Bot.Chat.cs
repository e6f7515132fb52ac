namespace Nimbora.Bots;

/// <summary>A chat line that came to the bot: the call that brought it, and its texts, the sender's name first.</summary>
public sealed record HeardLine(string Call, string? Sender, string? Message);

// Says things in the chat, and keeps what it hears.
public sealed partial class Bot
{
    /// <summary>The chat lines that came, until somebody takes them.</summary>
    public Queue<HeardLine> Heard { get; } = [];

    public void Say(string message) => Command(nameof(PlayerChat.CmdMsgLocal), wire => wire.WriteString(message));

    public void SayToAll(string message) =>
        Command(nameof(PlayerChat.CmdMsgGlobal), wire => wire.WriteString(message));

    public void Whisper(string receiver, string message) => Command(nameof(PlayerChat.CmdMsgWhisper), wire =>
    {
        wire.WriteString(receiver);
        wire.WriteString(message);
    });

    /// <summary>Shows others the dots of a player who is typing, or takes them away.</summary>
    public void Type(bool typing) =>
        Command(typing ? nameof(PlayerChat.StartTyping) : nameof(PlayerChat.CancelOrFinishTyping));

    private void Hear(ObjectCall call)
    {
        var known = RemoteCall.All.FirstOrDefault(each => each.Id == call.Id);
        if (known is not { Component.Name: nameof(PlayerChat) })
            return;

        var texts = fields.Over(call.Arguments);
        var first = texts.ReadString();
        var line = texts.Remaining > 0
            ? new HeardLine(known.Name, first, texts.ReadString())
            : new HeardLine(known.Name, null, first);
        Heard.Enqueue(line);
    }
}
