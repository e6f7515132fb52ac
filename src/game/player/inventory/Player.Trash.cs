namespace Nimbora.Game;

public partial class Player
{
    /// <summary>What was thrown away last, which can still be taken back.</summary>
    [Replicated(Bit = 22)] public partial ItemSlot trash { get; set; }
}
