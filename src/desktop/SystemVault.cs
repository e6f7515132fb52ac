using System.Security.Cryptography;
using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Nimbora.Desktop;

/// <summary>
/// The keyring, the Keychain or DPAPI, and never a plain file. Each data folder and account service has an entry of its
/// own, so that one realm's password is never sent to another.
/// </summary>
internal sealed class SystemVault(string dataFolder, Uri service) : ICredentialVault
{
    private const string Name = "Nimbora";

    private Storage Store => field ??= Open();

    public byte[] Read() => Store.ReadData();

    public void Write(byte[] secret) => Store.WriteData(secret);

    private Storage Open()
    {
        var realm = Encoding.UTF8.GetBytes($"{Path.GetFullPath(dataFolder)} {service.Authority}");
        var entry = Convert.ToHexStringLower(SHA256.HashData(realm))[..16];
        return Storage.Create(new StorageCreationPropertiesBuilder($"sign-in-{entry}", Path.GetFullPath(dataFolder))
            .WithLinuxKeyring("game.nimbora", "default", $"{Name} sign-in", new("game", Name), new("realm", entry))
            .WithMacKeyChain(Name, entry)
            .Build());
    }
}
