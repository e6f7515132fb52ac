/*
 * Registers accounts, finds them by password, address or key, and issues the keys that stand for a
 * sign-in. Passwords are hashed and checked outside database.Use, because other transactions wait
 * while it runs. An Account is a copy from the moment of reading, so IssueKey tests the password
 * hash again within its own transaction.
 */
using Microsoft.Data.Sqlite;

namespace Nimbora.Accounts;

/// <summary>
/// PasswordHash also serves to tell whether the password has changed since the account was read.
/// </summary>
internal sealed record Account(long Id, string Name, string Email, string PasswordHash, int Diamonds);

/// <summary>Accounts, and the keys that stand for a sign-in.</summary>
internal sealed class Users(AccountDatabase database, ServeOptions options, TimeProvider time)
{
    /// <summary>Each device has its own key, and the oldest gives way.</summary>
    private const int MostKeys = 10;

    /// <summary>The form in which names and addresses are compared.</summary>
    public static string Fold(string text) => text.ToLowerInvariant();

    public void Register(string name, string email, string password)
    {
        var hash = Secrets.SlowHash(password);
        database.Use(sql =>
        {
            // These checks share a transaction with the insert, so no other registration can come
            // between them. The UNIQUE columns would stop a duplicate anyway, but without a reason
            // that the player can read.
            if (sql.Exists($"SELECT 1 FROM accounts WHERE folded_name = {Fold(name)}"))
                throw new Refusal("That account name is taken. Please choose another.", StatusCodes.Status409Conflict);
            if (sql.Exists($"SELECT 1 FROM accounts WHERE folded_email = {Fold(email)}"))
            {
                throw new Refusal(
                    "That e-mail address already has an account. Sign in, or recover its password.",
                    StatusCodes.Status409Conflict);
            }

            return sql.Run($"""
                INSERT INTO accounts (name, folded_name, email, folded_email, password_hash, diamonds, created)
                VALUES ({name}, {Fold(name)}, {email}, {Fold(email)}, {hash}, {options.StartingDiamonds},
                    {time.GetUtcNow().ToUnixTimeSeconds()})
                """);
        });
    }

    public Account? WithPassword(string name, string password)
    {
        var account = Find($"SELECT * FROM accounts WHERE folded_name = {Fold(name)}");
        // Matches has to run even when no account was found; returning earlier would make unknown
        // names answer faster.
        return Secrets.Matches(account?.PasswordHash, password) ? account : null;
    }

    public Account? WithEmail(string email) => Find($"SELECT * FROM accounts WHERE folded_email = {Fold(email)}");

    /// <summary>
    /// For an unknown key the inner query yields NULL, which equals no id, so the result is null.
    /// </summary>
    public Account? WithKey(string key) => Find(
        $"SELECT * FROM accounts WHERE id = (SELECT account FROM account_keys WHERE hash = {Secrets.QuickHash(key)})");

    /// <summary>None if the password has been changed since the account was read.</summary>
    public string? IssueKey(Account account) => database.Use(sql =>
    {
        var key = Secrets.NewKey();
        // The SELECT yields a row only while the account still has the password hash that was
        // read. Otherwise nothing is inserted and issued is 0.
        var issued = sql.Run($"""
            INSERT INTO account_keys (hash, account) SELECT {Secrets.QuickHash(key)}, id FROM accounts
            WHERE id = {account.Id} AND password_hash = {account.PasswordHash}
            """);
        // Ids grow, so the newest keys come first; the first ten are skipped and the rest deleted,
        // which means that an eleventh key removes the oldest. SQLite takes OFFSET only after a
        // LIMIT, and -1 stands for no limit.
        sql.Run($"""
            DELETE FROM account_keys WHERE id IN
                (SELECT id FROM account_keys WHERE account = {account.Id} ORDER BY id DESC LIMIT -1 OFFSET {MostKeys})
            """);
        return issued > 0 ? key : null;
    });

    private Account? Find(FormattableString query) => database.Use(sql => sql.Query(query, Read)).SingleOrDefault();

    /// <summary>
    /// SQLite integers arrive as boxed longs, so diamonds has to be unboxed as long before it
    /// becomes an int; a direct cast to int would throw.
    /// </summary>
    private static Account Read(SqliteDataReader row) => new(
        (long)row["id"],
        (string)row["name"],
        (string)row["email"],
        (string)row["password_hash"],
        (int)(long)row["diamonds"]);
}
