/*
 * Keeps accounts, keys, tokens, recoveries and diamond moves in one SQLite file, and lets one
 * transaction at a time near it. Callers pass their work to Use, which takes the lock, runs the
 * work inside SqlFile's transaction and returns its result. Dispose takes the same lock, so the
 * file is not closed under a running transaction.
 */
namespace Nimbora.Accounts;

/// <summary>Everything the service keeps. Times are Unix seconds, and no secret is stored but as a hash.</summary>
internal sealed class AccountDatabase(ServeOptions options) : IDisposable
{
    /// <summary>
    /// The CHECK makes SQLite reject a statement that would take a balance below zero. The UNIQUE
    /// folded columns reject a second account whose name or address differs only in case.
    /// </summary>
    private static readonly string[] Migrations =
    [
        """
        CREATE TABLE accounts (
            id INTEGER PRIMARY KEY,
            name TEXT NOT NULL,
            folded_name TEXT NOT NULL UNIQUE,
            email TEXT NOT NULL,
            folded_email TEXT NOT NULL UNIQUE,
            password_hash TEXT NOT NULL,
            diamonds INTEGER NOT NULL CHECK (diamonds >= 0),
            created INTEGER NOT NULL) STRICT;
        CREATE TABLE account_keys (
            id INTEGER PRIMARY KEY,
            hash BLOB NOT NULL UNIQUE,
            account INTEGER NOT NULL REFERENCES accounts) STRICT;
        CREATE INDEX account_keys_by_account ON account_keys (account);
        CREATE TABLE login_tokens (
            hash BLOB PRIMARY KEY,
            account INTEGER NOT NULL REFERENCES accounts,
            server TEXT NOT NULL,
            expires INTEGER NOT NULL) STRICT;
        CREATE TABLE recoveries (
            account INTEGER PRIMARY KEY REFERENCES accounts,
            code_hash TEXT NOT NULL,
            attempts_left INTEGER NOT NULL,
            expires INTEGER NOT NULL) STRICT;
        """,
        """
        CREATE TABLE diamond_moves (
            key TEXT PRIMARY KEY,
            outcome TEXT NOT NULL,
            changes TEXT NOT NULL) STRICT;
        """,
    ];

    private readonly SqlFile file = new(options.Data["accounts.db"], Migrations);
    private readonly Lock gate = new();

    /// <summary>Runs one transaction. Others wait meanwhile, so slow work such as hashing stays outside.</summary>
    public T Use<T>(Func<SqlFile, T> work)
    {
        // A Lock lets its own thread in again, so work that itself calls Use would not wait here
        // but ask for a second transaction inside the first.
        lock (gate)
            return file.InTransaction(() => work(file));
    }

    public void Dispose()
    {
        lock (gate)
            file.Dispose();
    }
}
