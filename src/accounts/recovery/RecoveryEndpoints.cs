/*
 * Replaces a forgotten password in two requests: the first mails a code, the second trades the
 * address, the code and a new password for the change. Both handlers check the input before they
 * turn to Limits, so malformed input is not counted. Recoveries keeps the codes and their
 * remaining attempts.
 */
namespace Nimbora.Accounts;

internal static class RecoveryEndpoints
{
    private sealed record CodeRequest(string? EmailAddress);

    private sealed record Recovery(string? EmailAddress, int RecoveryCode, string? NewPassword);

    public static void MapRecovery(this IEndpointRouteBuilder routes)
    {
        routes.MapPost("user/recover/request", SendCode);
        routes.MapPost("user/recover", Recover);
    }

    private static async Task<Reply> SendCode(
        CodeRequest request,
        HttpContext context,
        Users users,
        Recoveries recoveries,
        Limits limits,
        IMailer mailer,
        TextWriter log)
    {
        AccountRules.CheckEmail(request.EmailAddress);
        // Counted before the account is looked up, so a request for an unknown address counts as
        // well.
        limits.CountMail(context, request.EmailAddress);
        if (users.WithEmail(request.EmailAddress) is { } account)
        {
            // IssueCode runs while the text is being put together, so the new code has replaced
            // any earlier one before the mail is sent, even if sending then fails.
            var went = await mailer.Send(account.Email, "Your Nimbora recovery code", $"""
                Hello {account.Name},

                your recovery code is {recoveries.IssueCode(account)}. It is good for {Recoveries.MinutesValid} minutes.

                If you did not ask for it, there is nothing to do: your password stays as it is.
                """);
            log.WriteLine($"A recovery code for {account.Name} went to {went}.");
        }

        return new Reply($"If that address has an account, {mailer.WhereToLook}.");
    }

    private static Reply Recover(
        Recovery wish, HttpContext context, Users users, Recoveries recoveries, Limits limits, TextWriter log)
    {
        AccountRules.CheckEmail(wish.EmailAddress);
        AccountRules.CheckPassword(wish.NewPassword);
        var owner = users.WithEmail(wish.EmailAddress);
        // An unknown address goes the same way as a wrong code: TryRecover returns false for a
        // null owner, and both end in the same refusal.
        var recovered = limits.Guess(
                context,
                wish.EmailAddress,
                () => recoveries.TryRecover(owner, wish.RecoveryCode, wish.NewPassword) ? owner : null)
            ?? throw new Refusal("That code is wrong or has expired. Check it, or ask for a new one.");
        log.WriteLine($"The password of {recovered.Name} was changed.");
        return new Reply("Your password has been changed.");
    }
}
