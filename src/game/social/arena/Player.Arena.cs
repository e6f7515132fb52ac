namespace Nimbora.Game;

public partial class Player
{
    /// <summary>The gold staked on entering the arena.</summary>
    [Replicated(Bit = 36)] public partial short bet { get; set; }
}
