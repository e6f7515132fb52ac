namespace Nimbora.Game;

/// <summary>What only a player's own client is told.</summary>
public sealed partial class PlayerLocalVar : NetworkComponentNonAlloc
{
    public PlayerLocalVar()
    {
        OwnerOnly = true;
        ReplicateLists(bank, quests);
    }

    /// <summary>Toward the next level. It is changed through the player, who levels up.</summary>
    [Replicated(Bit = 0)] public partial long experience { get; set; }

    [Replicated(Bit = 1)] public partial DailyQuest myDailyQuest { get; set; }

    [Replicated(Bit = 2)] public partial int facPowerLvl { get; set; }

    /// <summary>Until when, in UTC, the player counts as a supporter of the faction.</summary>
    [Replicated(Bit = 3)] public partial DateTime facActiveTime { get; set; }

    public SyncListItemSlot bank { get; } = new();

    public SyncListQuest quests { get; } = new();
}
