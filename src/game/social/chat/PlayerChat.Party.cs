namespace Nimbora.Game;

// Lines to the members of the player's party, wherever they are.
public sealed partial class PlayerChat
{
    /// <summary>Lines to the party, as they are unless a scene dresses them otherwise.</summary>
    public static readonly ChannelInfo PartyLines = new("/p", "(Party)", "(Party)");

    public ChannelInfo party { get; init; } = PartyLines;

    [Command(Body = nameof(SayParty))]
    public partial void CmdMsgParty(string message);

    [TargetCall(Body = nameof(ShowParty))]
    public partial void TargetMsgParty(string sender, string message);

    /// <summary>Every member who is online reads it once, the sender too.</summary>
    private void SayParty(string message)
    {
        if (!Allows(message) || !player.InParty())
            return;

        foreach (var member in player.party.members ?? [])
        {
            if (Player.onlinePlayers.TryGetValue(member, out var reader))
                reader.chat.TargetMsgParty(player.name, message);
        }
    }

    private void ShowParty(string sender, string message) =>
        ChatUI?.AddGlobalMessage(Line(party, sender, party.identifierIn, message));

    /// <summary>Sends what follows the party's prefix, unless that is blank, and keeps the prefix for the next line.</summary>
    private string SubmitParty(string message)
    {
        if (!string.IsNullOrWhiteSpace(message))
            CmdMsgParty(message);
        return party.command + " ";
    }
}
