namespace Nimbora.Game;

// Faction power starts anew every thirty days, for every character, whether or not it is in the world then.
public sealed partial class FactionActiveSystem
{
    public static readonly TimeSpan ResetPeriod = TimeSpan.FromDays(30);

    /// <summary>
    /// Sets the first reset, and waits for the next. One that came while the server was down falls due at the first
    /// pass, once the guilds are back too.
    /// </summary>
    private void KeepResetting()
    {
        if (resetTime == default)
        {
            resetTime = UtcNow.AddSaturating(ResetPeriod);
            NetworkManagerMMO.SaveNow([ResetRecord()]);
        }

        EventManager.AddActions(new FactionDatetimedAction(resetTime, OnResetDue));
    }

    private void OnResetDue()
    {
        ResetPower();
        EventManager.AddActions(new FactionDatetimedAction(resetTime, OnResetDue));
    }

    /// <summary>Those who are away lose their power as they next come into the world.</summary>
    public void ResetPower()
    {
        lastReset = resetTime;
        while (resetTime <= UtcNow && resetTime < DateTime.MaxValue)
            resetTime = resetTime.AddSaturating(ResetPeriod);

        Log.Info("Faction power starts anew.");
        GuildSystem.ClearPowerForAll();
        var records = new List<SharedRecord> { ResetRecord() };
        foreach (var player in Player.onlinePlayers.Values)
        {
            player.local.facPowerLvl = 0;
            records.Add(SeasonRecord(player.name));
        }

        NetworkManagerMMO.SaveNow(records, Player.onlinePlayers.Values);
    }

    /// <summary>
    /// What a character who comes into the world has waiting: a reset that passed while away, a reward of a quest done
    /// meanwhile, a renegade's release.
    /// </summary>
    public void PlayerEntered(Player player)
    {
        FactionSystem.OnEnterWorld(player);
        var records = new List<SharedRecord>();
        if (seasons.GetValueOrDefault(player.name) != lastReset)
        {
            ResetPowerOf(player);
            records.Add(SeasonRecord(player.name));
        }

        if (owed.Remove(player.name, out var reward))
        {
            Pay(player, reward.Gold, reward.Experience);
            records.Add(RewardRecord(player.name));
        }

        if (records.Count > 0)
            NetworkManagerMMO.SaveNow(records, player);
    }

    private static void ResetPowerOf(Player player)
    {
        player.local.facPowerLvl = 0;
        if (player.Guild.name is { } guild)
            GuildSystem.SetGuildPowerLevel(guild, player.name, 0);
    }
}
