namespace Nimbora.Game;

// How each side keeps its buff counters in step with the slots.
public sealed partial class FactionActiveSystem
{
    /// <summary>
    /// The counters outlive the object, which comes anew with each world that is entered, so each start counts from
    /// nothing.
    /// </summary>
    protected override void OnServerStart()
    {
        ClearCounters();
        for (var i = 0; i < SlotsPerFaction; i++)
        {
            zfBuffAmounts.Add(default);
            pfBuffAmounts.Add(default);
        }

        Restore();
        KeepResetting();
    }

    /// <summary>
    /// A client counts the slots as they change, and those that it was sent whole. A host counts each change where
    /// it makes it, so it listens to nothing here.
    /// </summary>
    protected override void OnClientStart()
    {
        if (IsServer)
            return;

        ClearCounters();
        zfBuffAmounts.Changed += UpdateZf;
        pfBuffAmounts.Changed += UpdatePf;
        foreach (var slot in zfBuffAmounts)
            UpdateElement(FactionSystem.ZfFaction.dataBuff, default, slot);
        foreach (var slot in pfBuffAmounts)
            UpdateElement(FactionSystem.PfFaction.dataBuff, default, slot);
    }

    private static void ClearCounters()
    {
        FactionSystem.ZfFaction.dataBuff.Clear();
        FactionSystem.PfFaction.dataBuff.Clear();
    }

    public void UpdateZf(ListChange<FactionBuffData> change) =>
        UpdateElement(FactionSystem.ZfFaction.dataBuff, change.OldItem, change.NewItem);

    public void UpdatePf(ListChange<FactionBuffData> change) =>
        UpdateElement(FactionSystem.PfFaction.dataBuff, change.OldItem, change.NewItem);
}
