namespace Nimbora.Game;

public sealed partial class Pet
{
    /// <summary>A newcomer draws the pet away only from within this share of its target's distance.</summary>
    private const double TargetSwitchRatio = 0.8;

    /// <summary>Monsters, and other players with what they summoned; never NPCs, nor its own side.</summary>
    public override bool CanAttack(Entity entity) => base.CanAttack(entity) && entity switch
    {
        Monster => true,
        Player player => player != owner,
        Summonable other => other.owner != owner,
        _ => false,
    };

    /// <summary>Something provoked the pet, or its owner: it may take that as its new target.</summary>
    public override void OnAggro(Entity entity)
    {
        if (!Network.Server.IsActive || entity == null || !CanAttack(entity))
            return;

        if (target == null || DistanceTo(target) * TargetSwitchRatio > DistanceTo(entity))
            target = entity;
    }

    /// <summary>The owner answers for the pet's blows, and is rewarded for its kills.</summary>
    public override void DealDamageAt(Entity victim, int amount, float stunChance = 0, float stunTime = 0)
    {
        if (WarnsWithoutServer())
            return;

        var wasAlive = victim.health > 0;
        base.DealDamageAt(victim, amount, stunChance, stunTime);
        if (!wasAlive || owner is not { } credited)
            return;

        switch (victim)
        {
            case Monster monster: credited.OnDamageDealtToMonster(monster); break;
            case Player player: credited.OnDamageDealtToPlayer(player); break;
            case Pet pet: credited.OnDamageDealtToPet(pet); break;
        }
    }

    /// <summary>Takes its usable skills in turn, starting after the one it cast last.</summary>
    public override int NextSkill()
    {
        for (var i = 0; i < skills.Count; i++)
        {
            var index = (lastSkill + 1 + i) % skills.Count;
            if (CastCheckSelf(skills[index]))
                return index;
        }

        return -1;
    }
}
