using System.Security.Cryptography;

namespace Nimbora.Accounts;

/// <summary>The codes with which a forgotten password is replaced. An account has at most one at a time.</summary>
internal sealed class Recoveries(AccountDatabase database, TimeProvider time)
{
    public const int MinutesValid = 15;
    private const int Attempts = 5;

    private long Now => time.GetUtcNow().ToUnixTimeSeconds();

    public int IssueCode(Account account)
    {
        // Codes travel as numbers, so none begins with a zero.
        var code = RandomNumberGenerator.GetInt32(100_000, 1_000_000);
        var hash = Secrets.SlowHash($"{code}");
        database.Use(sql => sql.Run($"""
            REPLACE INTO recoveries (account, code_hash, attempts_left, expires)
            VALUES ({account.Id}, {hash}, {Attempts}, {Now + MinutesValid * 60})
            """));
        return code;
    }

    /// <summary>With the right code, changes the password and signs out whoever knew the old one.</summary>
    public bool TryRecover(Account? account, int code, string newPassword)
    {
        var codeHash = database.Use(sql => sql.Query($"""
            UPDATE recoveries SET attempts_left = attempts_left - 1
            WHERE account = {account?.Id} AND attempts_left > 0 AND expires > {Now} RETURNING code_hash
            """, row => row.GetString(0))).SingleOrDefault();
        if (!Secrets.Matches(codeHash, $"{code}") || account == null)
            return false;

        var passwordHash = Secrets.SlowHash(newPassword);
        return database.Use(sql =>
        {
            if (sql.Run($"DELETE FROM recoveries WHERE account = {account.Id} AND code_hash = {codeHash}") == 0)
                return false;

            sql.Run($"UPDATE accounts SET password_hash = {passwordHash} WHERE id = {account.Id}");
            sql.Run($"DELETE FROM account_keys WHERE account = {account.Id}");
            sql.Run($"DELETE FROM login_tokens WHERE account = {account.Id}");
            return true;
        });
    }
}
