/*
 * Registers accounts, signs players in and tells them about their account. SignIn takes Basic
 * credentials and answers with a new key, which later requests carry in a cookie. ASP.NET Core
 * calls SignedIn.BindAsync for a handler with a SignedIn parameter, so such a handler runs only
 * once the key has led to an account.
 */
using System.Buffers.Text;
using System.Net.Http.Headers;
using System.Text;

namespace Nimbora.Accounts;

/// <summary>The caller whose cookie holds an account key. An endpoint that takes one refuses everybody else.</summary>
internal sealed record SignedIn(Account Account, string Key)
{
    /// <summary>
    /// The account is read anew for each request, so its balance is current, and a key that has
    /// been deleted fails at the next request.
    /// </summary>
    public static ValueTask<SignedIn> BindAsync(HttpContext context) =>
        // Cookies are found without regard to case, which serves both "apiKey" and "apikey".
        context.Request.Cookies["apikey"] is { } key
        && context.RequestServices.GetRequiredService<Users>().WithKey(key) is { } account
            ? ValueTask.FromResult(new SignedIn(account, key))
            : throw new Refusal("Please sign in again.", StatusCodes.Status401Unauthorized);
}

internal static class UserEndpoints
{
    private sealed record Registration(string? AccountName, string? EmailAddress, string? Password);

    public static void MapUsers(this IEndpointRouteBuilder routes)
    {
        routes.MapPost("user/register", Register);
        routes.MapGet("user/auth", SignIn);
        routes.MapGet("user/verify", (SignedIn caller) => Describe(caller));
        routes.MapGet("user/diamonds", (SignedIn caller) => new { diamonds = caller.Account.Diamonds });
    }

    private static Reply Register(Registration wish, HttpContext context, Users users, Limits limits, TextWriter log)
    {
        AccountRules.CheckName(wish.AccountName);
        AccountRules.CheckEmail(wish.EmailAddress);
        AccountRules.CheckPassword(wish.Password);
        // Counted after the checks, so a mistyped form does not count. A taken name or address
        // does, since only Users.Register finds that out.
        limits.CountRegistration(context);
        users.Register(wish.AccountName, wish.EmailAddress, wish.Password);
        log.WriteLine($"The account {wish.AccountName} was registered.");
        return new Reply("Your account has been created.");
    }

    private static object SignIn(HttpContext context, Users users, Limits limits)
    {
        // The pattern wants exactly two parts, neither empty. It fails for the empty array of a
        // missing or malformed header, and for credentials without a colon.
        if (BasicCredentials(context.Request) is not [{ Length: > 0 } name, { Length: > 0 } password])
            throw new Refusal("Please enter your account name and password.", StatusCodes.Status401Unauthorized);

        // IssueKey returns null if the password was changed just after it was checked, and the
        // caller then gets the same refusal as for a wrong one.
        return limits.Guess(context, name, () => users.WithPassword(name, password)) is { } account
            && users.IssueKey(account) is { } key
            ? new { user = Describe(new SignedIn(account, key)) }
            : throw new Refusal("Wrong account name or password.", StatusCodes.Status401Unauthorized);
    }

    /// <summary>
    /// Only the first colon splits, so "ann:a:b" gives the name "ann" and the password "a:b".
    /// IsValid comes first because FromBase64String throws on malformed text, which here should
    /// count as no credentials.
    /// </summary>
    private static string[] BasicCredentials(HttpRequest request) =>
        AuthenticationHeaderValue.TryParse(request.Headers.Authorization, out var header)
        && header.Scheme.Equals("Basic", StringComparison.OrdinalIgnoreCase)
        && header.Parameter is { } encoded
        && Base64.IsValid(encoded)
            ? Encoding.Latin1.GetString(Convert.FromBase64String(encoded)).Split(':', 2)
            : [];

    private static object Describe(SignedIn caller) =>
        new { accountName = caller.Account.Name, diamonds = caller.Account.Diamonds, api_key = caller.Key };
}
