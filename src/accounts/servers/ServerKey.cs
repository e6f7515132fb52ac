/*
 * Makes the key file if there is none, reads it once on construction, and keeps only the hash of
 * the Authorization header that Demand then expects of each request.
 */
using System.Security.Cryptography;

namespace Nimbora.Accounts;

/// <summary>The secret that the realm's game servers share with the service, made on the first run.</summary>
internal sealed class ServerKey
{
    private readonly byte[] expected;

    public ServerKey(DataFolder data)
    {
        // A new key is written and then read back, so it passes the same length check as an old
        // one.
        if (!File.Exists(data.ServerKey))
            DataFolder.Write(data.ServerKey, Secrets.NewKey() + "\n", isSecret: true);

        var key = File.ReadAllText(data.ServerKey).Trim();
        if (key.Length < 32)
            throw new StartException($"{data.ServerKey} is damaged: delete it to have a new key made.");
        expected = Secrets.QuickHash($"Bearer {key}");
    }

    public void Demand(HttpRequest request)
    {
        // Hashing the header gives both sides the same length, whatever was sent; FixedTimeEquals
        // returns at once when lengths differ.
        if (!CryptographicOperations.FixedTimeEquals(expected, Secrets.QuickHash($"{request.Headers.Authorization}")))
            throw new Refusal("Only this realm's game servers may ask that.", StatusCodes.Status403Forbidden);
    }
}
