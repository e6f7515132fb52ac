using System.Net;
using System.Threading.RateLimiting;

namespace Nimbora.Accounts;

/// <summary>How often something may happen under one key, such as an address, within a few minutes.</summary>
internal sealed class Limit(int times, int minutes) : IDisposable
{
    private readonly PartitionedRateLimiter<string> limiter = PartitionedRateLimiter.Create<string, string>(key =>
        RateLimitPartition.GetFixedWindowLimiter(
            key, _ => new() { PermitLimit = times, Window = TimeSpan.FromMinutes(minutes) }));

    /// <summary>Refuses if the limit has been reached.</summary>
    public void Check(string key) => Take(key, 0);

    /// <summary>Counts once more, or refuses if the limit has been reached.</summary>
    public void Count(string key) => Take(key, 1);

    public void Dispose() => limiter.Dispose();

    private void Take(string key, int permits)
    {
        using var lease = limiter.AttemptAcquire(key, permits);
        if (!lease.IsAcquired)
        {
            throw new Refusal(
                $"Too many attempts. Please try again in {minutes} minutes.", StatusCodes.Status429TooManyRequests);
        }
    }
}

internal sealed class Limits : IDisposable
{
    private readonly Limit failuresAtOneAccount = new(times: 10, minutes: 5);
    private readonly Limit failures = new(times: 100, minutes: 5);
    private readonly Limit registrations = new(times: 20, minutes: 60);
    private readonly Limit mailsToOneAddress = new(times: 5, minutes: 60);
    private readonly Limit mails = new(times: 30, minutes: 60);

    /// <summary>Lets a caller try a secret, unless it has guessed wrong too often. None is a wrong guess.</summary>
    public T? Guess<T>(HttpContext caller, string account, Func<T?> attempt) where T : class
    {
        // Counted per caller, so that a stranger cannot lock a player out.
        var address = AddressOf(caller).ToString();
        var pair = $"{address} {Users.Fold(account)}";
        failures.Check(address);
        failuresAtOneAccount.Check(pair);

        // The limit is asked again afterwards, or guesses sent all at once would each be answered.
        if (attempt() is { } result)
        {
            failuresAtOneAccount.Check(pair);
            return result;
        }

        failures.Count(address);
        failuresAtOneAccount.Count(pair);
        return null;
    }

    /// <summary>The host's own machine may register a crowd, as a benchmark does.</summary>
    public void CountRegistration(HttpContext caller)
    {
        if (!IPAddress.IsLoopback(AddressOf(caller)))
            registrations.Count(AddressOf(caller).ToString());
    }

    public void CountMail(HttpContext caller, string email)
    {
        mails.Count(AddressOf(caller).ToString());
        mailsToOneAddress.Count(Users.Fold(email));
    }

    public static IPAddress AddressOf(HttpContext caller) =>
        caller.Connection.RemoteIpAddress is { IsIPv4MappedToIPv6: true } mapped
            ? mapped.MapToIPv4()
            : caller.Connection.RemoteIpAddress!;

    public void Dispose()
    {
        foreach (var limit in new[] { failuresAtOneAccount, failures, registrations, mailsToOneAddress, mails })
            limit.Dispose();
    }
}
