namespace Nimbora.Game;

// Lines to the members of the sender's guild who are online, wherever they are.
public sealed partial class PlayerChat
{
    /// <summary>Lines to the guild, as they are unless a scene dresses them otherwise.</summary>
    public static readonly ChannelInfo Guilds = new("/g", "(Guild)", "(Guild)");

    public ChannelInfo guild { get; init; } = Guilds;

    [Command(Body = nameof(SayGuild))]
    public partial void CmdMsgGuild(string message);

    [TargetCall(Body = nameof(ShowGuild))]
    public partial void TargetMsgGuild(string sender, string message);

    private void SayGuild(string message)
    {
        if (!Allows(message) || !player.InGuild())
            return;

        foreach (var member in player.Guild.members ?? [])
        {
            if (Player.onlinePlayers.TryGetValue(member.name, out var reader))
                reader.chat.TargetMsgGuild(player.name, message);
        }
    }

    private void ShowGuild(string sender, string message) =>
        ChatUI?.AddGlobalMessage(Line(guild, sender, guild.identifierIn, message));
}
