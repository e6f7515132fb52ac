using Microsoft.Data.Sqlite;
using Nimbora.Server;

namespace Nimbora.Journeys;

internal sealed partial class Realm
{
    /// <summary>An account's balance, as the account service has it on disk.</summary>
    public int Diamonds(string account) => (int)(long)AskAccounts("SELECT diamonds FROM accounts WHERE name = $name",
        account)!;

    /// <summary>Spends an account's diamonds behind the back of a client that shows the balance.</summary>
    public void SetDiamonds(string account, int diamonds) =>
        AskAccounts($"UPDATE accounts SET diamonds = {diamonds} WHERE name = $name", account);

    /// <summary>How many of a template a character holds in its bag, as it is on disk now.</summary>
    public int StoredCount(string name, string template)
    {
        using var table = new CharacterTable(Data[CharacterTable.FileName]);
        return table.Find(name)!.Belongings.Items
            .Where(item => item.Place == ItemPlace.Bag && item.Name == template).Sum(item => item.Amount);
    }

    private object? AskAccounts(string sql, string account)
    {
        using var connection = new SqliteConnection($"Data Source={Data["accounts.db"]};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$name", account);
        return command.ExecuteScalar();
    }
}
