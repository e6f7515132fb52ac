namespace Nimbora.Game;

/// <summary>
/// One villager: what it says, sells and offers, and how it looks. A map places it by name; see <see cref="Npc"/>.
/// </summary>
[TemplateFolder("npcs", example: "Merchant")]
public sealed class ScriptableNpc : Template<ScriptableNpc>
{
    /// <summary>The clips that the figure plays; a class's animator serves, since a villager only stands.</summary>
    public AnimatorController? animController { get; init; }

    /// <summary>The greeting, shown as it stands.</summary>
    public string welcome { get; init; } = "";

    public NpcLook look { get; init; } = new();

    public ScriptableItem[] saleItems { get; init; } = [];

    public EquipmentItem[] saleEquipment { get; init; } = [];

    public ScriptableQuestOffer[] quests { get; init; } = [];

    public bool offersDailyQuest { get; init; }

    public bool offersGuildManagement { get; init; } = true;

    public bool offersSummonableRevive { get; init; } = true;

    public bool offersBankManagement { get; init; } = true;

    public bool offersEquipmentRepair { get; init; } = true;

    public bool offersEquipmentMerge { get; init; } = true;

    public bool offersLeaderboard { get; init; } = true;

    public bool offersPlayerMallAccess { get; init; } = true;

    public Prototype Prototype => field ??= NpcPrototypes.Of(this);

    /// <summary>Brings one into the server's world.</summary>
    public Npc Spawn(Vector2 position, Vector2? teleportTo = null)
    {
        var npc = Prototype.Create(position).Get<Npc>();
        npc.teleportTo = teleportTo;
        npc.Network.Server.Spawn(npc.SceneObject);
        return npc;
    }

    protected internal override string? FindProblem() =>
        look.body < 0 || look.body >= AppearanceData.Bodies.Length ? "look.body: there is no such body"
        : look.head < 0 || look.head >= AppearanceData.Heads.Length ? "look.head: there is no such head"
        : saleEquipment.Concat(saleItems).FirstOrDefault(item => item.buyPrice <= 0) is { } free
            ? $"saleItems: '{free.name}' has no buy price"
        : null;
}

/// <summary>A figure of the character rig: a body and a head of <see cref="AppearanceData"/>, and what it wears.</summary>
public sealed record NpcLook
{
    public int body { get; init; }

    public int head { get; init; }

    public NpcGarment[] wears { get; init; } = [];
}

/// <summary>A piece on one layer of the figure, drawn as equipment is, though nobody can own it.</summary>
public sealed record NpcGarment
{
    public required CharacterDrawerEnum location { get; init; }

    public required Atlas sprites { get; init; }

    /// <summary>What a hat or an off-hand piece has behind the body.</summary>
    public Atlas? sprites2 { get; init; }

    public bool useTop { get; init; }

    public bool useSide { get; init; }

    public bool useDoubleSided { get; init; }

    public EquipmentItem AsEquipment() => new()
    {
        maxStack = 1,
        sprites = sprites,
        sprites2 = sprites2,
        useTop = useTop,
        useSide = useSide,
        useDoubleSided = useDoubleSided,
    };
}
