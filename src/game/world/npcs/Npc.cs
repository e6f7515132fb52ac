namespace Nimbora.Game;

/// <summary>
/// A villager who stands still, is never fought, and serves players who stand near: a shop, quests, a bank, repairs,
/// merges, the revival of companions and a ride elsewhere. Its offers come from its <see cref="ScriptableNpc"/>.
/// </summary>
public sealed partial class Npc : Entity
{
    /// <summary>Health, mana and their recovery, whatever the level.</summary>
    private const int FixedVitals = 1000;

    /// <summary>What the services window shows first, as it stands.</summary>
    public string welcome { get; set; } = "";

    /// <summary>The first part of the shop; the shop's indices run on into <see cref="saleEquipment"/>.</summary>
    public ScriptableItem[] saleItems { get; set; } = [];

    public EquipmentItem[] saleEquipment { get; set; } = [];

    /// <summary>Where the ride puts a player; none for an NPC who offers none.</summary>
    public Vector2? teleportTo { get; set; }

    public bool offersGuildManagement { get; set; } = true;

    public bool offersSummonableRevive { get; set; } = true;

    public bool offersBankManagement { get; set; } = true;

    public bool offersEquipmentRepair { get; set; } = true;

    public bool offersEquipmentMerge { get; set; } = true;

    public bool offersLeaderboard { get; set; } = true;

    public bool offersPlayerMallAccess { get; set; } = true;

    public override int healthMax => FixedVitals;

    public override int manaMax => FixedVitals;

    public override int healthNaturalRecoveryRate => FixedVitals;

    public override int healthActiveRecoveryRate => FixedVitals;

    public override int manaRecoveryRate => FixedVitals;

    public override float speed => 0;

    /// <summary>How many entries the shop has, the sale items and then the sale equipment.</summary>
    public int SaleCount => saleItems.Length + saleEquipment.Length;

    /// <summary>The template at a shop index, or none for an index outside the shop.</summary>
    public ScriptableItem? SaleAt(int index) =>
        index < 0 || index >= SaleCount ? null
        : index < saleItems.Length ? saleItems[index]
        : saleEquipment[index - saleItems.Length];

    public void ApplyScriptableNpc(ScriptableNpc template)
    {
        welcome = template.welcome;
        saleItems = template.saleItems;
        saleEquipment = template.saleEquipment;
        (quests, offersDailyQuest) = (template.quests, template.offersDailyQuest);
        offersGuildManagement = template.offersGuildManagement;
        offersSummonableRevive = template.offersSummonableRevive;
        offersBankManagement = template.offersBankManagement;
        offersEquipmentRepair = template.offersEquipmentRepair;
        offersEquipmentMerge = template.offersEquipmentMerge;
        offersLeaderboard = template.offersLeaderboard;
        offersPlayerMallAccess = template.offersPlayerMallAccess;
    }

    /// <summary>Nobody is an enemy of a villager, so it never takes a target to fight.</summary>
    public override bool CanAttack(Entity other) => false;

    protected override void OnServerStart()
    {
        base.OnServerStart();
        (health, mana) = (healthMax, manaMax);
    }

    protected override EntityState UpdateServer() => WarnsWithoutServer() ? EntityState.Idle : state;

    protected override void LateFrameUpdate()
    {
        if (IsClient)
            Animate(isWalking: false);
    }
}
