namespace Nimbora.Game;

public partial class Player
{
    /// <summary>Who is waiting for this player's answer; empty when nobody is.</summary>
    [Replicated(Bit = 31)] public partial string guildInviteFrom { get; set; } = "";

    [Replicated(Bit = 32)] public partial Guild Guild { get; set; }

    public bool IsAdmin => Guild.name == "Admin";
}
