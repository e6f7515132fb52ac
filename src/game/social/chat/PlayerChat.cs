namespace Nimbora.Game;

/// <summary>
/// A player's way into the chat: on the owner's client it sends what is typed, on the server it delivers lines, and on
/// every client that sees the player it hands the lines it is sent to the chat window. Nothing of it is stored.
/// </summary>
public sealed partial class PlayerChat : NetworkComponentNonAlloc
{
    private UIChat? chatUI;

    public Player player => field ??= SceneObject.Get<Player>();

    /// <summary>Information lines: the player's own notices, from the game and from the server.</summary>
    public ChannelInfo info { get; init; } = new("", "(Info)", "(Info)");

    /// <summary>The longest message that the server passes on, in UTF-16 units.</summary>
    public int maxLength { get; init; } = 70;

    /// <summary>This device's chat window, once there is one; a server has none.</summary>
    public UIChat? ChatUI => chatUI ??= SingletonConflictManager.Loaded?.chat;

    /// <summary>A line of this client's own, which goes nowhere else: a refusal that the client saw coming.</summary>
    public void AddMsgInfo(string message) => ShowInfo(message);

    /// <summary>An information line for the owner alone.</summary>
    [TargetCall(Body = nameof(ShowInfo))]
    public partial void TargetMsgInfo(string message);

    /// <summary>An information line for everybody who sees the player, the owner included.</summary>
    [ObserversCall(Body = nameof(ShowInfo))]
    public partial void RpcMsgInfo(string message);

    private void ShowInfo(string message) =>
        ChatUI?.AddGlobalMessage(new ChatMessage("", info.identifierIn, message, "", info.textPrototype));
}
