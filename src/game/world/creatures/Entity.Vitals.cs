namespace Nimbora.Game;

public abstract partial class Entity
{
    private const float RecoveryPeriod = 1;

    public int health { get => Math.Min(_health, healthMax); set => _health = Limited(value, healthMax); }

    public int mana { get => Math.Min(_mana, manaMax); set => _mana = Limited(value, manaMax); }

    /// <summary>Whether health comes back by itself; a buff's regeneration works either way.</summary>
    public bool healthRecovery { get; set; } = true;

    public bool manaRecovery { get; set; } = true;

    [Replicated(Bit = 4)] private partial int _health { get; set; } = 1;

    [Replicated(Bit = 5)] private partial int _mana { get; set; } = 1;

    public float HealthPercent() => Share(health, healthMax);

    public float ManaPercent() => Share(mana, manaMax);

    public void Recover()
    {
        if (WarnsWithoutServer() || !Enabled || health <= 0)
            return;

        if (healthRecovery)
            health += healthNaturalRecoveryRate;
        health += healthActiveRecoveryRate;
        if (manaRecovery)
            mana += manaRecoveryRate;
    }

    /// <summary>Gives back a share of the health. The state is the caller's to change.</summary>
    public void Revive(float healthShare = 1)
    {
        if (!WarnsWithoutServer())
            health = (healthMax * healthShare).RoundToInt();
    }

    protected virtual void OnDeath()
    {
        if (WarnsWithoutServer())
            return;

        agent.Reset();
        buffs.Clear();
        target = null;
        currentSkill = -1;
    }

    /// <summary>The step of a state machine in which the creature dies.</summary>
    protected EntityState Die()
    {
        OnDeath();
        return EntityState.Dead;
    }

    private static int Limited(int value, int max) => Math.Max(0, Math.Min(value, max));

    private static float Share(int value, int max) => value == 0 || max == 0 ? 0 : (float)value / max;
}
