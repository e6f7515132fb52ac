namespace Nimbora.Game;

/// <summary>How many of a faction's buff slots hold each power, and what those powers add.</summary>
public sealed class FactionBuff
{
    public const float goldPerDropFactor = 0.4f;
    public const float lootPerDropFactor = 0.15f;
    public const float expGainPerKillFactor = 0.25f;
    public const float healthRegenIncreaseFactor = 0.1f;

    public byte goldPerDropAmount { get; set; }

    public byte lootPerDropAmount { get; set; }

    public byte expGainPerKillAmount { get; set; }

    public byte healthRegenIncreaseAmount { get; set; }

    /// <summary>The extra gold of one drop.</summary>
    public long GoldPerDrop(long gold) => (long)(goldPerDropFactor * goldPerDropAmount * gold);

    /// <summary>How much lower a drop roll comes out, and so how much likelier the drop.</summary>
    public float LootPerDrop(float lootDropChance) => lootPerDropFactor * lootPerDropAmount * lootDropChance;

    public long ExpGainPerKill(float amount) => (long)((expGainPerKillFactor * expGainPerKillAmount + 1) * amount);

    /// <summary>A share of the regeneration bonus added on top of it.</summary>
    public float HealthRegenIncrease() => healthRegenIncreaseFactor * healthRegenIncreaseAmount;

    /// <summary>Forgets every slot, as before a state is counted afresh.</summary>
    public void Clear() =>
        (goldPerDropAmount, lootPerDropAmount, expGainPerKillAmount, healthRegenIncreaseAmount) = (0, 0, 0, 0);

    /// <summary>Counts a slot that changed from one power to another.</summary>
    public void Count(FactionPowerTypes power, int change)
    {
        switch (power)
        {
            case FactionPowerTypes.GoldDrop:
                goldPerDropAmount = (byte)(goldPerDropAmount + change);
                break;
            case FactionPowerTypes.LootDrop:
                lootPerDropAmount = (byte)(lootPerDropAmount + change);
                break;
            case FactionPowerTypes.ExpGain:
                expGainPerKillAmount = (byte)(expGainPerKillAmount + change);
                break;
            case FactionPowerTypes.HealthRegen:
                healthRegenIncreaseAmount = (byte)(healthRegenIncreaseAmount + change);
                break;
        }
    }
}
