/*
 * Sends recovery mail through an SMTP server that the environment names. SmtpSettings.From returns
 * null when no server is named and throws a StartException when the server or the sender cannot be
 * parsed. Each Send opens a connection of its own, signs in if a user is set, sends and
 * disconnects, so calls share nothing but the settings.
 */
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Nimbora.Accounts;

/// <summary>Read from the environment, since anyone on the machine can see a command line.</summary>
internal sealed class SmtpSettings
{
    public required Uri Server { get; init; }

    public required MailboxAddress Sender { get; init; }

    public string? User { get; init; }

    public string? Password { get; init; }

    /// <summary>None when no mail server is named.</summary>
    public static SmtpSettings? From(Func<string, string?> environment)
    {
        if (environment("NIMBORA_SMTP_SERVER") is not { Length: > 0 } server)
            return null;
        // Uri knows no default port for smtp, so a host alone gives port -1 and is refused here.
        if (!Uri.TryCreate($"smtp://{server}", UriKind.Absolute, out var uri) || uri.Port <= 0)
            throw new StartException("NIMBORA_SMTP_SERVER takes HOST:PORT.");
        if (!MailboxAddress.TryParse(environment("NIMBORA_SMTP_FROM") ?? "", out var sender))
            throw new StartException("NIMBORA_SMTP_FROM takes the address that recovery mail comes from.");

        return new SmtpSettings
        {
            Server = uri,
            Sender = sender,
            User = environment("NIMBORA_SMTP_USER"),
            Password = environment("NIMBORA_SMTP_PASSWORD"),
        };
    }
}

internal sealed class SmtpMailer(SmtpSettings settings) : IMailer
{
    /// <summary>
    /// On this port TLS begins with the connection itself. Its case is tested first, so it holds
    /// for a server on this machine too. Other remote ports use StartTls, with which MailKit fails
    /// rather than go on unencrypted.
    /// </summary>
    private const int TlsPort = 465;

    public string WhereToLook => "a recovery code is on its way to it";

    /// <summary>Only mail that stays on this machine may go unencrypted.</summary>
    private SecureSocketOptions Encryption => settings.Server switch
    {
        { Port: TlsPort } => SecureSocketOptions.SslOnConnect,
        { IsLoopback: true } => SecureSocketOptions.None,
        _ => SecureSocketOptions.StartTls,
    };

    public async Task<string> Send(string to, string subject, string text)
    {
        using var mail = new MimeMessage(
            [settings.Sender], [new MailboxAddress("", to)], subject, new TextPart { Text = text });
        using var client = new SmtpClient { Timeout = 10_000 };
        // IdnHost gives an international host name in the ASCII form that DNS takes.
        await client.ConnectAsync(settings.Server.IdnHost, settings.Server.Port, Encryption);
        // Without a user there is no sign-in, and a password set alone is ignored.
        if (!string.IsNullOrEmpty(settings.User))
            await client.AuthenticateAsync(settings.User, settings.Password ?? "");
        await client.SendAsync(mail);
        await client.DisconnectAsync(quit: true);
        return settings.Server.Host;
    }
}
