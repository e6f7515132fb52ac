namespace Nimbora.Game;

public partial class Player
{
    /// <summary>Names whose invitations this client does not show. It is kept here alone, and told to nobody.</summary>
    public List<string> ignoreList { get; } = [];

    /// <summary>Ignores a player's invitations from now on; nothing is sent.</summary>
    public void CmdIgnorePlayer(string value) => ignoreList.Add(value);
}
