namespace Nimbora.Game;

public abstract partial class Entity
{
    public SyncListBuff buffs { get; } = new();

    public int GetBuffIndexByName(string buffName) =>
        buffs.FindIndex(buffName, static (buff, wanted) => buff.name == wanted);

    /// <summary>A buff replaces one of the same name, even a longer or stronger one.</summary>
    public void AddOrRefreshBuff(Buff buff)
    {
        if (GetBuffIndexByName(buff.name) is >= 0 and var index)
            buffs[index] = buff;
        else
            buffs.Add(buff);
    }

    private void CleanupBuffs()
    {
        for (var i = buffs.Count - 1; i >= 0; i--)
        {
            if (buffs[i].BuffTimeRemaining() == 0)
                buffs.RemoveAt(i);
        }
    }
}
