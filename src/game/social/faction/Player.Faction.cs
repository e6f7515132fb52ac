namespace Nimbora.Game;

public partial class Player
{
    [Replicated(Bit = 29)] public partial FactionType faction { get; set; }
}
