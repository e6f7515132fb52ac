namespace Nimbora.Game;

// Who belongs to a faction, and for how long a renegade stays one.
public static partial class FactionSystem
{
    public const int MinimumLevel = 20;

    public static readonly TimeSpan RenegadePeriod = TimeSpan.FromDays(5);

    private static DateTime UtcNow => Stage.Current.Clock.UtcNow;

    /// <summary>Changes sides and keeps the power earned so far.</summary>
    public static void SetPlayerFaction(Player player, FactionType type) =>
        SetPlayerFaction(player, type, player.local.facPowerLvl, UtcNow);

    public static void SetPlayerFaction(Player player, FactionType type, int powerLevel, DateTime activeTime)
    {
        player.faction = type;
        player.local.facPowerLvl = powerLevel;
        player.local.facActiveTime = activeTime;
        if (type == FactionType.Renegade)
            QueueRelease(player);
    }

    /// <summary>When a renegade is free again; for anyone else, now.</summary>
    public static DateTime GetEndTime(Player player) =>
        player.faction == FactionType.Renegade ? player.local.facActiveTime.AddSaturating(RenegadePeriod) : UtcNow;

    /// <summary>Back to no side, with the power lost, and the guild's row following.</summary>
    public static void FreePlayer(Player player)
    {
        SetPlayerFaction(player, FactionType.Neutral, 0, UtcNow);
        if (player.Guild.name is { } guild)
        {
            GuildSystem.CheckForFactionChange(guild, player.name, FactionType.Neutral);
            GuildSystem.SetGuildPowerLevel(guild, player.name, 0);
        }
    }

    /// <summary>Whether the faction has a quest going that the player may help with.</summary>
    public static bool PlayerHasFactionQuest(Player player) =>
        PlayerHasFaction(player) && FactionActiveSystem.GetFactionQuest(player.faction) is
        { type: not TypeOfQuest.None, accepted: true, completed: false } quest && !quest.QuestTimeFinished();

    /// <summary>
    /// A renegade who comes back into the world is released then if the time has passed while away, or else when it
    /// comes: the release that was waiting held the object of an earlier visit.
    /// </summary>
    public static void OnEnterWorld(Player player)
    {
        if (player.faction != FactionType.Renegade)
            return;

        if (GetEndTime(player) <= UtcNow)
            FreePlayer(player);
        else
            QueueRelease(player);
    }

    private static void QueueRelease(Player player) =>
        EventManager.AddActions(new PlayerDatetimedAction(player, GetEndTime(player), ReleaseIfDue));

    /// <summary>
    /// A release queued for an earlier period, or for an object of a visit that has ended, must free nobody.
    /// </summary>
    private static void ReleaseIfDue(Player player)
    {
        if (player.faction == FactionType.Renegade && GetEndTime(player) <= UtcNow
            && Player.onlinePlayers.GetValueOrDefault(player.name) == player)
        {
            FreePlayer(player);
        }
    }
}
