namespace Nimbora.Game;

public enum FactionType : byte
{
    Neutral,
    Renegade,

    /// <summary>The followers of Zeus.</summary>
    Zf,

    /// <summary>The followers of Poseidon.</summary>
    Pf,
}

public enum FactionPowerTypes : byte
{
    None,
    GoldDrop,
    LootDrop,
    ExpGain,
    HealthRegen,
}

/// <summary>One of a faction's buff slots.</summary>
public readonly record struct FactionBuffData(FactionPowerTypes buffType, double buffTimeEnd)
{
    public float BuffTimeRemaining() => Utils.SecondsUntil(buffTimeEnd);
}
