using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;

namespace Nimbora.Accounts;

internal static class Secrets
{
    private static readonly PasswordHasher<string> Hasher = new();
    private static readonly Lazy<string> Decoy = new(() => SlowHash(NewKey()));

    public static string NewKey() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    /// <summary>For keys, which are too long to guess and have to be looked up.</summary>
    public static byte[] QuickHash(string key) => SHA256.HashData(Encoding.UTF8.GetBytes(key));

    /// <summary>For passwords and codes, which could be guessed.</summary>
    public static string SlowHash(string secret) => Hasher.HashPassword("", secret);

    /// <summary>Takes as long without a hash as with one, so that timing does not tell who has an account.</summary>
    public static bool Matches(string? slowHash, string secret) =>
        Hasher.VerifyHashedPassword("", slowHash ?? Decoy.Value, secret) != PasswordVerificationResult.Failed;
}
