namespace Nimbora.Game;

// The life of the buff slots, which the server alone changes.
public sealed partial class Faction
{
    /// <summary>How long a bought buff lasts: 48 hours.</summary>
    public const double BuffSeconds = 172800;

    /// <summary>The first free slot, or -1 when all eight are taken.</summary>
    public int FreeSlot() => Slots is ReplicatedList<FactionBuffData> slots
        ? slots.FindIndex(slot => slot.buffType == FactionPowerTypes.None) : -1;

    public void AddBuff(FactionPowerTypes type) => AddBuff(type, NetworkTime.Now + BuffSeconds);

    /// <summary>Fills the first free slot; with none free, nothing changes.</summary>
    public void AddBuff(FactionPowerTypes type, double endTime)
    {
        if (FreeSlot() is >= 0 and var id)
            ChangeBuff(id, type, endTime);
    }

    public void ChangeBuff(int id, FactionPowerTypes type) => ChangeBuff(id, type, NetworkTime.Now + BuffSeconds);

    public void ChangeBuff(int id, FactionPowerTypes type, double endTime)
    {
        Log.Info("Adding Buff of type " + type);
        var slots = FactionActiveSystem.GetFactionBuffAmount(MyFactionType)!;
        var old = slots[id];
        var changed = new FactionBuffData(type, endTime);
        slots[id] = changed;
        EventManager.AddActions(new FactionTimedAction(ResetBuff, id, MyFactionType));
        RecalculateBuff(old, changed);
    }

    public void ResetBuff(int id)
    {
        var slots = FactionActiveSystem.GetFactionBuffAmount(MyFactionType)!;
        var old = slots[id];
        slots[id] = default;
        RecalculateBuff(old, default);
    }
}
