namespace Nimbora.Game;

/// <summary>
/// A companion that fights beside its owner: it keeps a spot beside him, joins his fights and defends him, and grows
/// with his kills, up to his level.
/// </summary>
public sealed partial class Pet : Summonable
{
    /// <summary>Shows the owner's name above the pet.</summary>
    public WorldText? ownerNameOverlay { get; init; }

    /// <summary>Farther than this from its spot beside the owner, an idle pet walks back.</summary>
    public float returnDistance { get; init; } = 5;

    /// <summary>A target farther than this from the owner's spot is given up.</summary>
    public float followDistance { get; init; } = 10;

    /// <summary>Farther than this from its spot, the pet is put there at once.</summary>
    public float teleportDistance { get; init; } = 15;

    /// <summary>The share of its skill's range within which it stops walking toward a target.</summary>
    public float attackToMoveRangeRatio { get; init; } = 0.8f;

    /// <summary>Attack whoever attacks the owner.</summary>
    [Replicated(Bit = 11)] public partial bool defendOwner { get; set; } = true;

    /// <summary>Attack whatever the owner hits.</summary>
    [Replicated(Bit = 12)] public partial bool autoAttack { get; set; } = true;

    /// <summary>The skill that it last finished; the next is looked for after it.</summary>
    public int lastSkill { get; private set; } = -1;

    /// <summary>As fast as its owner, even when he rides.</summary>
    public override float speed => owner?.speed ?? base.speed;

    protected override void OnServerStart()
    {
        base.OnServerStart();
        foreach (var template in skillTemplates)
            skills.Add(new Skill(template));
    }

    protected override void LateFrameUpdate()
    {
        if (!IsClient)
            return;

        Animate(isWalking: state == EntityState.Moving && !agent.velocity.IsNearlyZero);
        foreach (var skill in skills)
            animator?.SetBool(skill.name, skill.IsCasting());
    }
}
