namespace Nimbora.Game;

/// <summary>The two factions, and the rules of belonging to one.</summary>
public static partial class FactionSystem
{
    public static Faction ZfFaction => Factions.Zf;

    public static Faction PfFaction => Factions.Pf;

    private static (Faction Zf, Faction Pf) Factions =>
        PerStage<Faction, (Faction, Faction)?>.Value ??= (new Faction(FactionType.Zf), new Faction(FactionType.Pf));

    public static Faction GetFaction(FactionType faction) => faction == FactionType.Zf ? ZfFaction : PfFaction;

    public static bool PlayerHasFaction(Player player) => player.faction is FactionType.Zf or FactionType.Pf;

    /// <summary>A supporter whose time runs, while the faction has a buff unless that is not asked.</summary>
    public static bool PlayerHasPowerups(Player player, bool ignoreFaction) =>
        PlayerHasFaction(player) && player.local.facActiveTime > Stage.Current.Clock.UtcNow
        && (ignoreFaction || GetFaction(player.faction).HasBuff());
}
