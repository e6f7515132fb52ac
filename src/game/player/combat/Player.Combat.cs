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

    public override bool CanAttack(Entity entity) => ActiveMount == null
        && entity switch
        {
            Monster => true,
            Player other => inArena || (!inSafeZone && !other.inSafeZone && CanPvpWith(other)),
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

        if (player.health == 0 && inArena && player.inArena)
            TakeBetOf(player);
    }

    public void StartOffender() => Mark(offenderBuff);

    public void StartMurderer() => Mark(murdererBuff);

    protected override void OnDeath()
    {
        if (!IsServer)
            return;

        base.OnDeath();
        if (!inArena)
            experience -= (long)MathF.Round(deathExperienceLossPercent * experienceMax);
    }

    private bool IsRivalOf(Player other) => faction != FactionType.Neutral && faction != other.faction;

    private bool Bears(BuffSkill? mark) => mark != null && GetBuffIndexByName(mark.name) >= 0;

    private void Mark(BuffSkill? mark)
    {
        if (mark != null)
            AddOrRefreshBuff(new Buff(mark, 1));
    }
}
