namespace Nimbora.Accounts;

/// <summary>A token admits one account to one game server, once, and soon.</summary>
internal sealed class LoginTokens(AccountDatabase database, TimeProvider time)
{
    private const int SecondsValid = 60;

    private long Now => time.GetUtcNow().ToUnixTimeSeconds();

    public string Issue(Account account, string server) => database.Use(sql =>
    {
        var token = Secrets.NewKey();
        sql.Run($"DELETE FROM login_tokens WHERE expires <= {Now}");
        sql.Run($"""
            INSERT INTO login_tokens (hash, account, server, expires)
            VALUES ({Secrets.QuickHash(token)}, {account.Id}, {server}, {Now + SecondsValid})
            """);
        return token;
    });

    /// <summary>Spends a token, and returns its account's name; none if it is not good for this server now.</summary>
    public string? Redeem(string token, string server) => database.Use(sql => sql.Query($"""
        DELETE FROM login_tokens WHERE hash = {Secrets.QuickHash(token)} AND server = {server} AND expires > {Now}
        RETURNING (SELECT name FROM accounts WHERE id = account)
        """, row => row.GetString(0))).SingleOrDefault();
}
