namespace Nimbora.Game;

/// <summary>
/// One of the two factions as both sides see it: its buff counters, its recorded leading guild, and its half of the
/// shared faction state.
/// </summary>
public sealed partial class Faction
{
    public Faction(FactionType faction)
    {
        if (faction is not (FactionType.Zf or FactionType.Pf))
            throw new ArgumentException("Cannot create Faction of type Neutral or Renegade", nameof(faction));
        MyFactionType = faction;
    }

    public FactionType MyFactionType { get; }

    public FactionBuff dataBuff { get; } = new();

    /// <summary>Who has advanced the faction quest, and so is owed its reward.</summary>
    public List<string> playerNamesForQuest { get; } = [];

    public long Gold
    {
        get => IsZf ? State.zfGold : State.pfGold;
        set
        {
            if (IsZf)
                State.zfGold = value;
            else
                State.pfGold = value;
        }
    }

    /// <summary>The faction's leading guild, as it was when it took the lead; its name, master and power are shown.</summary>
    public Guild StrongestGuild
    {
        get;
        set
        {
            var (name, master, power) = value.name == null
                ? ("None", "None", 0)
                : (value.name, value.master ?? "", value.powerLevel);
            if (IsZf)
                (State.zfLeadingGuildName, State.zfLeadingGuildMaster, State.zfLeadingGuildPower) = (name, master, power);
            else
                (State.pfLeadingGuildName, State.pfLeadingGuildMaster, State.pfLeadingGuildPower) = (name, master, power);
            var changed = !value.Equals(field);
            field = value;

            // A new leader, or the same grown stronger, must outlive a restart.
            if (changed && FactionActiveSystem.Instance is { IsServer: true } state)
                state.SaveNow(this);
        }
    }

    private bool IsZf => MyFactionType == FactionType.Zf;

    private static FactionActiveSystem State =>
        FactionActiveSystem.Instance ?? throw new InvalidOperationException("The faction state is not loaded.");

    private IReadOnlyList<FactionBuffData> Slots => FactionActiveSystem.GetFactionBuffAmount(MyFactionType) ?? [];

    public string? GetGuildName() => IsZf ? State.zfLeadingGuildName : State.pfLeadingGuildName;

    public string? GetGuildMaster() => IsZf ? State.zfLeadingGuildMaster : State.pfLeadingGuildMaster;

    public int GetGuildPower() => IsZf ? State.zfLeadingGuildPower : State.pfLeadingGuildPower;

    public bool HasBuff() => GetNumberOfActiveBuffs() > 0;

    public int GetNumberOfActiveBuffs() => Slots.Count(slot => slot.buffType != FactionPowerTypes.None);

    public FactionBuff GetBuff() => dataBuff;

    public void RecalculateBuff(FactionBuffData oldFactionBuff, FactionBuffData newFactionBuff) =>
        FactionActiveSystem.UpdateElement(dataBuff, oldFactionBuff, newFactionBuff);
}
