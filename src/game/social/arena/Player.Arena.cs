namespace Nimbora.Game;

public partial class Player
{
    /// <summary>The gold staked on entering the arena.</summary>
    [Replicated(Bit = 36)] public partial short bet { get; set; }

    /// <summary>A stake comes back as soon as the player is anywhere but in the arena.</summary>
    private void RefundBetOutsideArena()
    {
        if (!inArena && bet > 0)
            TakeBetOf(this);
    }

    private void TakeBetOf(Player staker) => (gold, staker.bet) = (gold + staker.bet, 0);
}
