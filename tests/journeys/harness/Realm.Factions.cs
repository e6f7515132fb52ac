using Nimbora.Game;
using Nimbora.Server;

namespace Nimbora.Journeys;

internal sealed partial class Realm
{
    /// <summary>Writes a record of the shared world into the store, as the server would have saved it.</summary>
    public void AddRecord(string kind, string key, object value)
    {
        using var stage = new Stage(new TestLog(), Resources.BesideProgram(), new PreferenceStore());
        using var table = new CharacterTable(Data[CharacterTable.FileName]);
        table.Save([], [StoredJson.Capture(new SharedRecord(kind, key, value))]);
    }

    /// <summary>A record of the shared world as it is on disk now.</summary>
    public T? StoredRecord<T>(string kind, string key) where T : class
    {
        using var table = new CharacterTable(Data[CharacterTable.FileName]);
        return table.Records(kind).Where(record => record.Key == key)
            .Select(record => StoredJson.Read<T>(record.Document)).SingleOrDefault();
    }

    /// <summary>What the store keeps of a character beside its row, such as its faction's power and time.</summary>
    public Belongings StoredBelongings(string name)
    {
        using var table = new CharacterTable(Data[CharacterTable.FileName]);
        return table.Find(name)!.Belongings;
    }

    /// <summary>Stops the game server and starts it again, so that it takes up what was written into its store.</summary>
    public void RestartWorld()
    {
        Assert.Equal(0, World.Terminate());
        StartWorld();
    }
}
