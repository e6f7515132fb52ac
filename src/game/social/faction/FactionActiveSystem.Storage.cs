namespace Nimbora.Game;

/// <summary>A faction as it is stored. The slots' ends are in UTC, since the network's timeline starts anew with the server.</summary>
public sealed record StoredFaction(
    FactionType Faction,
    long Gold,
    Guild StrongestGuild,
    StoredFactionBuff[] Slots,
    DailyQuest Quest,
    string[] Contributors);

public sealed record StoredFactionBuff(FactionPowerTypes Type, DateTime EndsUtc);

/// <summary>When power starts anew next, and when it last did.</summary>
public sealed record StoredFactionReset(DateTime NextReset, DateTime LastReset);

/// <summary>What a faction quest owes a helper who was away when it was done.</summary>
public sealed record OwedFactionReward(string Character, long Gold, long Experience);

/// <summary>The reset that a character's power was last brought up to date with.</summary>
public sealed record FactionSeason(string Character, DateTime Since);

// What survives a restart: treasuries, leading guilds, slots, quests, rewards owed and the reset dates.
public sealed partial class FactionActiveSystem
{
    public const string RecordKind = "faction", ResetKind = "faction reset", RewardKind = "faction reward",
        SeasonKind = "faction season";

    private readonly Dictionary<string, OwedFactionReward> owed = [];
    private readonly Dictionary<string, DateTime> seasons = [];

    /// <summary>When power last started anew; none before the first reset.</summary>
    private DateTime lastReset;

    private static DateTime UtcNow => Stage.Current.Clock.UtcNow;

    /// <summary>While the stored state is taken up, half of it must not be saved over the whole.</summary>
    private bool restoring;

    /// <summary>Saves the faction's state with these players, in one transaction.</summary>
    public void SaveNow(Faction faction, params IEnumerable<Player> players)
    {
        if (!restoring)
            NetworkManagerMMO.SaveNow([Record(faction)], players);
    }

    private SharedRecord Record(Faction faction)
    {
        var now = UtcNow;
        var slots = GetFactionBuffAmount(faction.MyFactionType)!
            .Select(slot => new StoredFactionBuff(
                slot.buffType, now.AddSaturating(TimeSpan.FromSeconds(slot.BuffTimeRemaining()))))
            .ToArray();
        return new(RecordKind, faction.MyFactionType.ToString(), new StoredFaction(
            faction.MyFactionType, faction.Gold, faction.StrongestGuild, slots, GetFactionQuest(faction.MyFactionType),
            [.. faction.playerNamesForQuest]));
    }

    private SharedRecord ResetRecord() => new(ResetKind, ResetKind, new StoredFactionReset(resetTime, lastReset));

    private SharedRecord SeasonRecord(string character)
    {
        seasons[character] = lastReset;
        return new(SeasonKind, character, new FactionSeason(character, lastReset));
    }

    private SharedRecord RewardRecord(string character) => owed.TryGetValue(character, out var reward)
        ? new(RewardKind, character, reward)
        : SharedRecord.Deleted(RewardKind, character);

    private void Restore()
    {
        restoring = true;
        foreach (var stored in NetworkManagerMMO.LoadRecords<StoredFaction>(RecordKind))
        {
            if (stored.Faction is FactionType.Zf or FactionType.Pf)
                Restore(FactionSystem.GetFaction(stored.Faction), stored);
        }

        restoring = false;

        if (NetworkManagerMMO.LoadRecords<StoredFactionReset>(ResetKind) is [var reset, ..])
            (resetTime, lastReset) = (reset.NextReset, reset.LastReset);
        foreach (var reward in NetworkManagerMMO.LoadRecords<OwedFactionReward>(RewardKind))
            owed[reward.Character] = reward;
        foreach (var season in NetworkManagerMMO.LoadRecords<FactionSeason>(SeasonKind))
            seasons[season.Character] = season.Since;
    }

    /// <summary>A buff that ran out while the server was down is not brought back.</summary>
    private void Restore(Faction faction, StoredFaction stored)
    {
        faction.Gold = stored.Gold;
        faction.StrongestGuild = stored.StrongestGuild;
        SetFactionQuest(faction.MyFactionType, stored.Quest);
        faction.playerNamesForQuest.Clear();
        faction.playerNamesForQuest.AddRange(stored.Contributors);
        var now = UtcNow;
        foreach (var (id, slot) in stored.Slots.Take(SlotsPerFaction).Index())
        {
            if (slot.Type != FactionPowerTypes.None && slot.EndsUtc > now)
                faction.ChangeBuff(id, slot.Type, NetworkTime.Now + (slot.EndsUtc - now).TotalSeconds);
        }
    }

    /// <summary>Gives a faction its quest, which every client then sees.</summary>
    public void SetFactionQuest(FactionType faction, DailyQuest quest)
    {
        if (faction == FactionType.Zf)
            zfQuest = quest;
        else
            pfQuest = quest;
    }
}
