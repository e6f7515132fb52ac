namespace Nimbora.Game;

/// <summary>
/// A player's way into the chat: on the owner's client it sends what is typed, on the server it delivers lines, and on
/// every client that sees the player it hands the lines it is sent to the chat window. Nothing of it is stored.
/// </summary>
public sealed partial class PlayerChat : NetworkComponentNonAlloc
{
    private const string WelcomeLocal = "Messages sent here will be sent to all the people around you!";

    private static readonly string[] WelcomeGlobal =
    [
        "Messages sent here will be sent to everyone online in this server!",
        "Use /w NAME to whisper",
        "Use /p for party chat",
        "Use /g for guild chat",
        "Or click on a message to reply",
    ];

    private UIChat? chatUI;

    public Player player => field ??= SceneObject.Get<Player>();

    /// <summary>Information lines: the player's own notices, from the game and from the server.</summary>
    public static readonly ChannelInfo Notices = new("", "(Info)", "(Info)");

    public ChannelInfo info { get; init; } = Notices;

    /// <summary>The longest message that the server passes on, in UTF-16 units.</summary>
    public int maxLength { get; init; } = 70;

    /// <summary>This device's chat window, once there is one; a server has none.</summary>
    public UIChat? ChatUI => chatUI = chatUI.OrNone() ?? SingletonConflictManager.Loaded?.chat;

    /// <summary>A line of this client's own, which goes nowhere else: a refusal that the client saw coming.</summary>
    public void AddMsgInfo(string message) => ShowInfo(message);

    /// <summary>An information line for the owner alone.</summary>
    [TargetCall(Body = nameof(ShowInfo))]
    public partial void TargetMsgInfo(string message);

    /// <summary>An information line for everybody who sees the player, the owner included.</summary>
    [ObserversCall(Body = nameof(ShowInfo))]
    public partial void RpcMsgInfo(string message);

    /// <summary>Tells a player who comes into the world where each tab's lines go.</summary>
    protected override void OnLocalPlayerStart()
    {
        ChatUI?.AddLocalMessage(InfoLine(WelcomeLocal));
        foreach (var line in WelcomeGlobal)
            ChatUI?.AddGlobalMessage(InfoLine(line));
    }

    private void ShowInfo(string message) => ChatUI?.AddGlobalMessage(InfoLine(message));

    private ChatMessage InfoLine(string message) => new("", info.identifierIn, message, "", info.textPrototype);
}
