namespace Nimbora.Game;

/// <summary>The character of one connected player. Each feature adds its share in a file of its own folder.</summary>
public sealed partial class Player : Entity
{
    public Player() => ReplicateLists(TradeOfferItems);

    /// <summary>This client's own player, while it is in the world.</summary>
    public static Player? LocalPlayer
    {
        get => PerStage<Player, Player>.Value;
        private set => PerStage<Player, Player>.Value = value;
    }

    /// <summary>Every player that is here, by name.</summary>
    public static Dictionary<string, Player> onlinePlayers => PerStage<Player, Dictionary<string, Player>>.Value ??= [];

    public required PlayerLocalVar local { get; init; }

    public required EquipmentLocation equipmentLoc { get; init; }

    public required NetworkNavMeshAgentRubberbanding2D rubberbanding { get; init; }

    /// <summary>The account that the character belongs to; known to the server only.</summary>
    public string account { get; set; } = "";

    /// <summary>How near a creature has to be to be talked to or looted.</summary>
    public float interactionRange { get; init; } = 1;

    public EquipmentInfo[] EquipmentInfo => equipmentLoc.equipmentInfo;

    [Replicated(Bit = 9)] public partial int Head { get; set; }

    [Replicated(Bit = 10)] public partial int BubbleStyle { get; set; }

    [Replicated(Bit = 11)] public partial int Body { get; set; }

    [Replicated(Bit = 12)] public partial string className { get; set; } = "";

    [Replicated(Bit = 30)] public partial long coins { get; set; }

    /// <summary>The network time before which invitations, notices and summons are refused.</summary>
    [Replicated(Bit = 38)] public partial double nextRiskyActionTime { get; set; }
}
