namespace Nimbora.Game;

public partial class Player
{
    /// <summary>The least and the most gold that may be staked in the arena.</summary>
    public const short LeastBet = 10, MostBet = 1000;

    /// <summary>The gold staked on entering the arena.</summary>
    [Replicated(Bit = 36)] public partial short bet { get; set; }

    /// <summary>
    /// The places that the server has granted: after the arena's entry door the fight and the way out, after a boss
    /// portal's grant the boss area.
    /// </summary>
    public List<Vector2> validTpPos { get; set; } = [];

    /// <summary>The boss portal whose grant waits for the player's answer; -1 for none.</summary>
    public int tpIndex { get; set; } = -1;

    /// <summary>The portal at which the player last arrived, which does not send him on until he has left it.</summary>
    public PortalBase? lastTeleportedTo { get; set; }

    /// <summary>Stakes gold and goes to the fight. A mount stays outside.</summary>
    [Command(Channel = 2, Body = nameof(EnterArena))]
    public partial void CmdEnterArena(short amount);

    /// <summary>Leaves the waiting area without a stake.</summary>
    [Command(Channel = 2, Body = nameof(CancelArena))]
    public partial void CmdCancelArena();

    /// <summary>Accepts a boss portal's grant.</summary>
    [Command(Channel = 2, Body = nameof(BossTeleport))]
    public partial void CmdBossTeleport(int index);

    public static bool IsValidBet(int amount, long gold) => amount is >= LeastBet and <= MostBet && amount < gold;

    /// <summary>The stake goes back to the gold, as the player walks out of the arena.</summary>
    public void RefundArena()
    {
        if (!WarnsWithoutServer())
            TakeBetOf(this);
    }

    /// <summary>A stake comes back as soon as the player is anywhere but in the arena.</summary>
    private void RefundBetOutsideArena()
    {
        if (!inArena && bet > 0)
            TakeBetOf(this);
    }

    private void TakeBetOf(Player staker) => (gold, staker.bet) = (gold + staker.bet, 0);

    /// <summary>The winner of a fight in the arena takes the loser's stake, and both are stored at once.</summary>
    private void WinBetOf(Player loser)
    {
        if (loser.bet <= 0)
            return;

        TakeBetOf(loser);
        NetworkManagerMMO.SaveNow(this, loser);
    }

    // A second stake would overwrite the first, which would then be lost.
    private void EnterArena(short amount)
    {
        if (!IsValidBet(amount, gold) || validTpPos.Count != 2 || !inArena || bet > 0)
            return;

        ActiveMount?.SceneObject.Destroy();
        (bet, gold) = (amount, gold - amount);
        NetworkManagerMMO.SaveNow(this);
        agent.Warp(validTpPos[0]);
    }

    private void CancelArena()
    {
        if (validTpPos.Count == 2 && inArena && bet == 0)
            agent.Warp(validTpPos[1]);
    }

    private void BossTeleport(int index)
    {
        if (tpIndex != -1 && tpIndex == index && validTpPos.Count == 1)
            agent.Warp(validTpPos[0]);
    }
}
