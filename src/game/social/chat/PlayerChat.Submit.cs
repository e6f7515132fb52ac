namespace Nimbora.Game;

// What the owner's client makes of a typed line.
public sealed partial class PlayerChat
{
    /// <summary>
    /// Sends a typed line on the channel that the tab and the line's beginning choose, and gives back what the input
    /// is to hold next: the start of the next whisper to the same player, or nothing.
    /// </summary>
    public string? OnSubmit(string text, bool isGlobal)
    {
        if (WarnsWithoutClient())
            return null;

        if (string.IsNullOrWhiteSpace(text))
            return "";

        if (!isGlobal)
        {
            CmdMsgLocal(text);
            return "";
        }

        if (text.StartsWith(whisper.command + " ", StringComparison.Ordinal))
            return SubmitWhisper(text[(whisper.command.Length + 1)..]);

        if (text.StartsWith(party.command + " ", StringComparison.Ordinal))
            return SubmitParty(text[(party.command.Length + 1)..]);
        if (text.StartsWith(guild.command + " ", StringComparison.Ordinal))
        {
            var toGuild = text[(guild.command.Length + 1)..];
            if (!string.IsNullOrWhiteSpace(toGuild))
                CmdMsgGuild(toGuild);
            return guild.command + " ";
        }

        CmdMsgGlobal(text);
        return "";
    }

    private string SubmitWhisper(string rest)
    {
        var blank = rest.IndexOf(' ');
        var (receiver, message) = blank < 0 ? (rest, "") : (rest[..blank], rest[(blank + 1)..]);
        if (string.IsNullOrWhiteSpace(receiver) || string.IsNullOrWhiteSpace(message))
        {
            Debug.Log($"invalid whisper format: {receiver}/{message}");
            return "";
        }

        if (receiver == player.name)
        {
            Debug.Log("can't whisper to self");
            return "";
        }

        CmdMsgWhisper(receiver, message);
        return $"{whisper.command} {receiver} ";
    }
}
