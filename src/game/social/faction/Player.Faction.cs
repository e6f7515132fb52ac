namespace Nimbora.Game;

// Joining, leaving and supporting a faction, and what the master of its leading guild may do.
public partial class Player
{
    /// <summary>The most gold that one donation may give.</summary>
    public const int MostDonation = 1_000_000;

    /// <summary>What one buff costs the treasury.</summary>
    public const long FactionBuffPrice = 10_000;

    /// <summary>The power that an expulsion asks of the master, and costs him.</summary>
    public const int KickPower = 5;

    [Replicated(Bit = 29)] public partial FactionType faction { get; set; }

    [Command(Channel = 2, Body = nameof(ChoseFaction))]
    public partial void CmdChoseFaction(FactionType fac);

    [Command(Channel = 2, Body = nameof(LeaveFaction))]
    public partial void CmdLeaveFaction();

    [Command(Channel = 2, Body = nameof(DonateToFaction))]
    public partial void CmdDonateToFaction(int amount);

    [Command(Channel = 2, Body = nameof(KickFromFaction))]
    public partial void CmdKickFromFaction(string username);

    /// <param name="index">The power, from 0 for more gold to 3 for more health regeneration.</param>
    [Command(Channel = 2, Body = nameof(AddFactionBuff))]
    public partial void CmdAddBuff(int index);

    /// <param name="difficulty">From 1 to 10: about twice as many players are needed.</param>
    [Command(Channel = 2, Body = nameof(StartFacQuest))]
    public partial void CmdStartFacQuest(int difficulty);

    /// <summary>A supporter's faction may raise what the passive skills restore.</summary>
    protected override float PassiveHealthShare
    {
        get
        {
            var share = base.PassiveHealthShare;
            return FactionSystem.PlayerHasPowerups(this, false)
                ? share + share * FactionSystem.GetFaction(faction).dataBuff.HealthRegenIncrease()
                : share;
        }
    }

    /// <summary>Faction power earned, which the guild's row follows and which may make the guild its faction's leader.</summary>
    public void AddPower(int amount)
    {
        local.facPowerLvl += amount;
        if (Guild.name is { } guildName)
            GuildSystem.SetGuildPowerLevel(guildName, name, local.facPowerLvl);
    }

    /// <summary>Supporter time that a donation buys: an hour for every ten gold.</summary>
    public static TimeSpan SupporterTimeFor(int amount) => TimeSpan.FromHours(amount / 10);

    /// <summary>Power points that a donation earns: one for every thousand gold.</summary>
    public static int PowerFor(int amount) => (int)MathF.Floor(amount / 1000f);

    /// <summary>A member of either faction, alive and doing nothing else, old enough to have a say.</summary>
    private bool CanActForFaction() =>
        health > 0 && state == EntityState.Idle && FactionSystem.PlayerHasFaction(this)
        && level >= FactionSystem.MinimumLevel;

    private bool LeadsFaction() =>
        CanActForFaction() && name == FactionSystem.GetFaction(faction).GetGuildMaster();

    private void ChoseFaction(FactionType fac)
    {
        if (fac is not (FactionType.Zf or FactionType.Pf) || faction != FactionType.Neutral
            || level < FactionSystem.MinimumLevel)
        {
            return;
        }

        FactionSystem.SetPlayerFaction(this, fac);
        chat.RpcMsgInfo(name + (fac == FactionType.Pf ? " joined Poseidon' Followers!" : " joined Zeus' Followers!"));
        if (Guild.name is { } guildName)
            GuildSystem.CheckForFactionChange(guildName, name, fac);
    }

    private void LeaveFaction()
    {
        if (!FactionSystem.PlayerHasFaction(this))
            return;

        FactionSystem.SetPlayerFaction(this, FactionType.Renegade);
        if (Guild.name is { } guildName)
            GuildSystem.CheckForFactionChange(guildName, name, FactionType.Renegade);
    }

    private void DonateToFaction(int amount)
    {
        if (amount is < 1 or > MostDonation || gold < amount || !CanActForFaction())
            return;

        var fac = FactionSystem.GetFaction(faction);
        (fac.Gold, gold) = (fac.Gold.PlusSaturating(amount), gold - amount);
        AddPower(PowerFor(amount));
        var now = Stage.Clock.UtcNow;
        local.facActiveTime = (local.facActiveTime > now ? local.facActiveTime : now).AddSaturating(SupporterTimeFor(amount));
        FactionActiveSystem.Instance?.SaveNow(fac, this);
    }

    private void KickFromFaction(string username)
    {
        if (!CanActForFaction() || local.facPowerLvl < KickPower)
            return;

        var master = FactionSystem.GetFaction(faction).StrongestGuild.master;
        if (name != master || username == master)
            return;

        if (onlinePlayers.GetValueOrDefault(username) is { } target && target.faction == faction)
        {
            FactionSystem.SetPlayerFaction(target, FactionType.Renegade);
            TargetShowAlert("Kicked " + username + " from faction!");
            AddPower(-KickPower);
            if (target.Guild.name is { } guildName)
                GuildSystem.CheckForFactionChange(guildName, target.name, FactionType.Renegade);
        }
        else
        {
            TargetShowAlert("Failed kicking " + username + " from faction!");
        }
    }

    // A purchase that finds every slot taken would pay for nothing, so it is refused before the treasury is touched.
    private void AddFactionBuff(int index)
    {
        var fac = FactionSystem.GetFaction(faction);
        if (!LeadsFaction() || fac.Gold < FactionBuffPrice || index is < 0 or > 3 || fac.FreeSlot() < 0)
            return;

        fac.AddBuff((FactionPowerTypes)(index + 1));
        fac.Gold -= FactionBuffPrice;
        FactionActiveSystem.Instance?.SaveNow(fac);
    }

    private void StartFacQuest(int difficulty)
    {
        if (LeadsFaction() && difficulty is >= 1 and <= FactionActiveSystem.MostQuestDifficulty)
            FactionActiveSystem.Instance?.StartFactionQuest(this, difficulty);
    }
}
