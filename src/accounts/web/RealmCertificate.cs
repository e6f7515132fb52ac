/*
 * Keeps the realm's certificate and private key in one PEM file. LoadOrCreate collects the names
 * and addresses the server answers to, and reuses the stored pair while it is unexpired and covers
 * them all. Otherwise Create makes a new pair, which is written and then read back, so that a new
 * certificate and a kept one both go through Load.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Nimbora.Accounts;

/// <summary>The self-signed certificate by which players know the realm. It is kept for as long as it fits.</summary>
internal static class RealmCertificate
{
    private const string ServerAuthentication = "1.3.6.1.5.5.7.3.1";

    public static X509Certificate2 LoadOrCreate(ServeOptions options, TextWriter log)
    {
        var file = options.Data["accounts.key"];
        // The server's own address may repeat a loopback entry or an adapter's, hence Distinct.
        var hosts = HostsOf(options).Distinct().ToArray();
        if (File.Exists(file))
        {
            var kept = Load(file);
            // NotAfter is in local time, so it is compared with Now and not UtcNow. One uncovered
            // host is enough to replace the certificate, for example after the machine gets a new
            // network address.
            if (kept.NotAfter > DateTime.Now && hosts.All(host => kept.MatchesHostname(host)))
                return kept;
            log.WriteLine($"The certificate no longer fits: give players the new {options.Data.Certificate}.");
        }

        DataFolder.Write(file, Create(hosts), isSecret: true);
        return Load(file);
    }

    private static IEnumerable<string> HostsOf(ServeOptions options)
    {
        // A configured host wins over the adapters' addresses, of which only the IPv4 ones are
        // listed.
        IEnumerable<string> outside = options switch
        {
            { Host: { } host } => [host],
            { BindsEverywhere: true } => NetworkInterface.GetAllNetworkInterfaces()
                .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses)
                .Where(unicast => unicast.Address.AddressFamily == AddressFamily.InterNetwork)
                .Select(unicast => unicast.Address.ToString()),
            _ => [],
        };
        return ["localhost", "127.0.0.1", "::1", options.OwnAddress.ToString(), .. outside];
    }

    private static X509Certificate2 Load(string file)
    {
        try
        {
            // Windows serves TLS only with a key that came from a PKCS #12 bundle.
            using var pair = X509Certificate2.CreateFromPemFile(file);
            return X509CertificateLoader.LoadPkcs12(pair.Export(X509ContentType.Pkcs12), password: null);
        }
        catch (CryptographicException)
        {
            // A damaged file stops the start instead of being replaced, because a new certificate
            // would have to be given to the players again.
            throw new StartException($"{file} is damaged: delete it to have a new certificate made.");
        }
    }

    /// <summary>Returns the certificate and its key as PEM text.</summary>
    private static string Create(string[] hosts)
    {
        var names = new SubjectAlternativeNameBuilder();
        foreach (var host in hosts)
        {
            if (IPAddress.TryParse(host, out var address))
                names.AddIpAddress(address);
            else
                names.AddDnsName(host);
        }

        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Nimbora realm", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(X509BasicConstraintsExtension.CreateForEndEntity());
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension([new Oid(ServerAuthentication)], false));
        var now = DateTimeOffset.UtcNow;
        // Starting a day early lets a client whose clock is somewhat behind accept a new
        // certificate.
        using var certificate = request.CreateSelfSigned(now.AddDays(-1), now.AddYears(10));
        return $"{certificate.ExportCertificatePem()}\n{key.ExportPkcs8PrivateKeyPem()}\n";
    }
}
