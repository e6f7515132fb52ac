namespace Nimbora.Game;

/// <summary>
/// The state the two factions share with every client: treasuries, leading guilds, faction quests and buff slots.
/// The server changes it; clients read it.
/// </summary>
public sealed partial class FactionActiveSystem : NetworkComponent
{
    public const int SlotsPerFaction = 8;

    public FactionActiveSystem() => ReplicateLists(zfBuffAmounts, pfBuffAmounts);

    public static FactionActiveSystem? Instance =>
        PerStage<FactionActiveSystem, FactionActiveSystem>.Value.OrNone() is { } known
            ? known
            : PerStage<FactionActiveSystem, FactionActiveSystem>.Value = Stage.Current.Scenes.Find<FactionActiveSystem>();

    /// <summary>The counters of no faction: nothing to add.</summary>
    public static FactionBuff Empty { get; } = new();

    /// <summary>When the factions' power starts anew.</summary>
    [Replicated(Bit = 0)] public partial DateTime resetTime { get; set; }

    [Replicated(Bit = 1)] public partial string? zfLeadingGuildName { get; set; }

    [Replicated(Bit = 2)] public partial string? zfLeadingGuildMaster { get; set; }

    [Replicated(Bit = 3)] public partial int zfLeadingGuildPower { get; set; }

    /// <summary>The treasury of the followers of Zeus.</summary>
    [Replicated(Bit = 4)] public partial long zfGold { get; set; }

    [Replicated(Bit = 5)] public partial DailyQuest zfQuest { get; set; }

    [Replicated(Bit = 6)] public partial string? pfLeadingGuildName { get; set; }

    [Replicated(Bit = 7)] public partial string? pfLeadingGuildMaster { get; set; }

    [Replicated(Bit = 8)] public partial int pfLeadingGuildPower { get; set; }

    /// <summary>The treasury of the followers of Poseidon.</summary>
    [Replicated(Bit = 9)] public partial long pfGold { get; set; }

    [Replicated(Bit = 10)] public partial DailyQuest pfQuest { get; set; }

    public ReplicatedList<FactionBuffData> zfBuffAmounts { get; } = new();

    public ReplicatedList<FactionBuffData> pfBuffAmounts { get; } = new();

    /// <summary>The icons of the four powers, in the order of <see cref="FactionPowerTypes"/> from GoldDrop.</summary>
    public Sprite?[] buffSprites { get; init; } = [];

    public static IReadOnlyList<Sprite?> BuffSprites => Instance?.buffSprites ?? [];

    /// <summary>The icons of the content, in the order of the powers.</summary>
    public static Sprite?[] LoadBuffSprites() =>
        [.. ((string[])["buff_gold", "buff_loot", "buff_exp", "buff_regen"])
            .Select(name => Stage.Current.Resources.LoadSprite("icons/" + name))];

    public static ReplicatedList<FactionBuffData>? GetFactionBuffAmount(FactionType faction) => faction switch
    {
        FactionType.Zf => Instance?.zfBuffAmounts,
        FactionType.Pf => Instance?.pfBuffAmounts,
        _ => null,
    };

    public static DailyQuest GetFactionQuest(FactionType faction) => faction switch
    {
        FactionType.Zf => Instance?.zfQuest ?? default,
        FactionType.Pf => Instance?.pfQuest ?? default,
        _ => default,
    };

    /// <summary>When power resets; never a time already past.</summary>
    public static DateTime GetFactionReset()
    {
        var now = Stage.Current.Clock.UtcNow;
        return Instance is { } state && state.resetTime > now ? state.resetTime : now;
    }

    /// <summary>Keeps the counters of a faction as its slot changes from one power to another.</summary>
    public static void UpdateElement(FactionBuff factionBuffToChange, FactionBuffData oldItem, FactionBuffData newItem)
    {
        factionBuffToChange.Count(oldItem.buffType, -1);
        factionBuffToChange.Count(newItem.buffType, +1);
    }
}
