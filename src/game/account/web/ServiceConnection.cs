using System.Security.Cryptography.X509Certificates;

namespace Nimbora.Game;

public static class ServiceConnection
{
    /// <summary>How clients and game servers alike reach an account service.</summary>
    /// <param name="trustFile">A PEM file with the one certificate to accept, in place of the system's roots.</param>
    public static SocketsHttpHandler Handler(Uri address, string? trustFile)
    {
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback };
        if (trustFile != null)
            handler.SslOptions.RemoteCertificateValidationCallback = (_, shown, _, _) => IsTrusted(shown, trustFile);
        return handler;
    }

    /// <summary>The file is read each time, as a new realm writes it only after the game has started.</summary>
    private static bool IsTrusted(X509Certificate? shown, string trustFile)
    {
        using var trusted = X509Certificate2.CreateFromPem(File.ReadAllText(trustFile));
        return shown != null && shown.GetRawCertData().AsSpan().SequenceEqual(trusted.RawData);
    }
}
