namespace Nimbora.Game;

public partial class Player
{
    /// <summary>Up to this level a player cannot start a fight with another outside the arena.</summary>
    private const int PeacefulLevels = 20;

    /// <summary>The share of a level's experience that a death outside the arena costs.</summary>
    public float deathExperienceLossPercent { get; init; } = 0.05f;

    /// <summary>The mark of having hit a blameless player.</summary>
    public BuffSkill? offenderBuff { get; init; }

    /// <summary>The mark of having killed one.</summary>
    public BuffSkill? murdererBuff { get; init; }

    public bool IsOffender => Bears(offenderBuff);

    public bool IsMurderer => Bears(murdererBuff);

    public bool CanPvpWith(Player other) => level > PeacefulLevels && IsRivalOf(other);

    /// <summary>Nothing while a mount is out, even a dead one; a pet only as its owner could be.</summary>
    public override bool CanAttack(Entity entity) => ActiveMount == null
        && entity switch
        {
            Monster => true,
            Player other => inArena || (!inSafeZone && !other.inSafeZone && CanPvpWith(other)),
            Pet pet => pet != activePet && (inArena || (!inSafeZone && !pet.inSafeZone && CanPvpWithOwnerOf(pet))),
            _ => false,
        }
        && base.CanAttack(entity);

    public override void DealDamageAt(Entity entity, int amount, float stunChance = 0, float stunTime = 0)
    {
        if (WarnsWithoutServer())
            return;

        // Only the blow that kills is rewarded or blamed, not one at a corpse.
        var wasAlive = entity.health > 0;
        base.DealDamageAt(entity, amount, stunChance, stunTime);
        if (wasAlive && entity is Monster monster)
            OnDamageDealtToMonster(monster);
        else if (wasAlive && entity is Player player)
            OnDamageDealtToPlayer(player);
        else if (wasAlive && entity is Pet pet)
            OnDamageDealtToPet(pet);

        if (activePet is { autoAttack: true } helper)
            helper.OnAggro(entity);
    }

    /// <summary>Whoever attacks the player provokes his pet, if it defends him.</summary>
    public override void OnAggro(Entity entity)
    {
        if (Network.Server.IsActive && activePet is { defendOwner: true } guard)
            guard.OnAggro(entity);
    }

    public void OnDamageDealtToPlayer(Player player)
    {
        if (WarnsWithoutServer())
            return;

        var isCrime = !inArena && !player.IsOffender && !player.IsMurderer;
        if (isCrime && player.health == 0)
            StartMurderer();
        else if (isCrime && !IsMurderer)
            StartOffender();

        if (player.health > 0)
            return;

        // Beating a friend proves nothing.
        var isFriend = (!string.IsNullOrWhiteSpace(Guild.name) && Guild.name == player.Guild.name)
            || GetPartyMembersInProximity().Contains(player);
        if (!isFriend)
            QuestsOnKilled(player);
        if (inArena && player.inArena)
            WinBetOf(player);
    }

    /// <summary>A pet is as blameless as its owner. Killing one gives no experience.</summary>
    public void OnDamageDealtToPet(Pet pet)
    {
        if (WarnsWithoutServer())
            return;

        if (pet.owner is { IsOffender: false, IsMurderer: false } && !inArena)
        {
            if (pet.health == 0)
                StartMurderer();
            else if (!IsMurderer)
                StartOffender();
        }
    }

    public void StartOffender() => Mark(offenderBuff);

    public void StartMurderer() => Mark(murdererBuff);

    protected override void OnDeath()
    {
        if (!IsServer)
            return;

        base.OnDeath();
        if (inArena)
        {
            chat.TargetMsgInfo("You died in the arena.");
            return;
        }

        var loss = (long)MathF.Round(deathExperienceLossPercent * experienceMax);
        experience -= loss;
        chat.TargetMsgInfo($"You died and lost {loss} experience.");
    }

    private bool IsRivalOf(Player other) => faction != FactionType.Neutral && faction != other.faction;

    private bool CanPvpWithOwnerOf(Pet pet) =>
        level > PeacefulLevels && faction != FactionType.Neutral && faction != pet.owner?.faction;

    private bool Bears(BuffSkill? mark) => mark != null && GetBuffIndexByName(mark.name) >= 0;

    private void Mark(BuffSkill? mark)
    {
        if (mark != null)
            AddOrRefreshBuff(new Buff(mark, 1));
    }
}
