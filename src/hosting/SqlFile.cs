using Microsoft.Data.Sqlite;

namespace Nimbora.Hosting;

/// <summary>
/// A SQLite database whose commits survive a power cut, for one thread at a time. Statements are interpolated strings,
/// and whatever is interpolated becomes a parameter, never SQL.
/// </summary>
internal sealed class SqlFile : IDisposable
{
    private readonly SqliteConnection connection;

    /// <param name="migrations">Migration n is at index n - 1. One that has been released never changes.</param>
    public SqlFile(string path, IReadOnlyList<string> migrations)
    {
        // SQLite gives its journals the permissions of this file.
        if (!File.Exists(path))
            DataFolder.Write(path, "", isSecret: true);

        connection = new(new SqliteConnectionStringBuilder
        {
            DataSource = path,
            ForeignKeys = true,
            Pooling = false,
            DefaultTimeout = 5,
        }.ToString());
        try
        {
            connection.Open();
            RunScript("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;");
            Migrate(path, migrations);
        }
        catch (SqliteException exception)
        {
            connection.Dispose();
            throw new StartException($"The database {path} cannot be used: {exception.Message}");
        }
    }

    /// <summary>Returns the number of rows changed.</summary>
    public int Run(FormattableString statement)
    {
        using var command = Prepare(statement);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString statement, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(statement);
        using var row = command.ExecuteReader();
        List<T> results = [];
        while (row.Read())
            results.Add(read(row));
        return results;
    }

    public bool Exists(FormattableString query) => Query(query, _ => true).Count > 0;

    /// <summary>Commits all of the work, or none of it if it throws.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        using var transaction = connection.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    public void Dispose() => connection.Dispose();

    private void Migrate(string path, IReadOnlyList<string> migrations)
    {
        var applied = Query($"PRAGMA user_version", row => row.GetInt32(0))[0];
        if (applied > migrations.Count)
            throw new StartException($"The database {path} was written by a newer version of Nimbora.");

        for (var number = applied + 1; number <= migrations.Count; number++)
            InTransaction(() => RunScript($"{migrations[number - 1]}\nPRAGMA user_version = {number};"));
    }

    private int RunScript(string script)
    {
        using var command = connection.CreateCommand();
        command.CommandText = script;
        return command.ExecuteNonQuery();
    }

    private SqliteCommand Prepare(FormattableString statement)
    {
        var command = connection.CreateCommand();
        var names = new object[statement.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = $"$p{i}";
            command.Parameters.AddWithValue($"$p{i}", statement.GetArgument(i) ?? DBNull.Value);
        }

        command.CommandText = string.Format(statement.Format, names);
        return command;
    }
}
