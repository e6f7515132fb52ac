namespace Nimbora.Game;

/// <summary>The colours in which names are written by faction.</summary>
public static class FactionColors
{
    /// <summary>The followers of Zeus' yellow, in which the leaderboard also marks the player's own row.</summary>
    public static readonly Color Zeus = new(1, 0.92156863f, 0.015686275f);

    /// <summary>A sea blue rather than the pure one, which cannot be read on the interface's dark panels.</summary>
    public static readonly Color Poseidon = new(0.35f, 0.6f, 1);

    public static readonly Color Neutral = Color.White;

    /// <summary>None for a renegade, whose name keeps the colour that it had.</summary>
    public static Color? Of(FactionType faction) => faction switch
    {
        FactionType.Zf => Zeus,
        FactionType.Pf => Poseidon,
        FactionType.Neutral => Neutral,
        _ => null,
    };
}
