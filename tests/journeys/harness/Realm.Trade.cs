using Microsoft.Data.Sqlite;
using Nimbora.Server;

namespace Nimbora.Journeys;

// What a trade has changed, read where it is kept: the bag in the world's store, diamonds in the account service's.
internal sealed partial class Realm
{
    /// <summary>The filled bag slots of a character on disk, as "name x amount".</summary>
    public string[] StoredBag(string name)
    {
        using var table = new CharacterTable(Data[CharacterTable.FileName]);
        return
        [
            .. table.Find(name)!.Belongings.Items.Where(item => item.Place == ItemPlace.Bag)
                .OrderBy(item => item.Slot).Select(item => $"{item.Name} x{item.Amount}"),
        ];
    }

    public int DiamondsOf(string account)
    {
        using var database = new SqliteConnection($"Data Source={Data["accounts.db"]};Mode=ReadOnly;Pooling=False");
        database.Open();
        using var query = database.CreateCommand();
        query.CommandText = "SELECT diamonds FROM accounts WHERE folded_name = $name";
        query.Parameters.AddWithValue("$name", account.ToLowerInvariant());
        return Convert.ToInt32(query.ExecuteScalar());
    }
}
