/*
 * Tests the recovery of a password by a mailed code. A test asks for a code with Request, reads it
 * from the mail and spends it with Recover. Without SMTP settings the service puts each mail as a
 * file in the outbox folder, where Mail and AskForCode look. With them it talks to ReceiveMail, a
 * small SMTP server on a loopback port. Each test makes its own TestService, because one of them
 * needs other settings.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace Nimbora.Accounts.Tests;

public sealed class RecoveryTests
{
    private const string NewPassword = "a fresh start";

    [Fact]
    public async Task A_code_changes_the_password_once_and_signs_out_whoever_knew_the_old_one()
    {
        using var service = new TestService();
        var key = await service.NewKey();
        var code = await AskForCode(service);

        (await Recover(service, code, "πολύ μυστικό")).IsRefused(BadRequest, "ISO-8859-1");
        // The same code still works after the Greek password was refused, so a new password that
        // cannot be accepted does not spend it.
        Assert.Equal(OK, (await Recover(service, code)).Status);

        (await Recover(service, code)).IsRefused(BadRequest, "wrong or has expired");
        (await service.SignIn()).IsRefused(Unauthorized, "Wrong account name or password");
        (await service.Ask("user/verify", header: $"Cookie: apikey={key}")).IsRefused(Unauthorized, "sign in again");
        Assert.Equal(OK, (await service.SignIn(password: NewPassword)).Status);
    }

    /// <summary>
    /// Each limit is tried from both sides: four wrong guesses at 14 minutes leave the code good,
    /// while a fifth guess alone, or exactly 15 minutes alone, ends it.
    /// </summary>
    [Theory]
    [InlineData(4, 14, true)]
    [InlineData(5, 0, false)]
    [InlineData(0, 15, false)]
    public async Task A_code_lasts_five_attempts_and_fifteen_minutes(int wrongGuesses, int minutes, bool works)
    {
        using var service = new TestService();
        await service.Register();
        var code = await AskForCode(service);

        for (var guess = 0; guess < wrongGuesses; guess++)
            await Recover(service, guess);
        service.Now += TimeSpan.FromMinutes(minutes);

        Assert.Equal(works, (await Recover(service, code)).Status == OK);
    }

    [Fact]
    public async Task An_unknown_address_gets_the_same_answer_and_nobody_is_flooded()
    {
        using var service = new TestService();
        await service.Register();
        // Nobody has registered this address, yet the message must equal the one for a real
        // account, or it would tell who has one.
        var forStranger = await Request(service, "nobody@example.com");

        for (var mail = 0; mail < 5; mail++)
            Assert.Equal(forStranger["message"], (await Request(service))["message"]);

        (await Request(service)).IsRefused(TooManyRequests, "Too many");
        // Five mails for the five requests that were accepted: neither the stranger's request nor
        // the sixth one for Zoë wrote any.
        Assert.Equal(5, Directory.GetFiles(service.Data["outbox"]).Length);
    }

    [Fact]
    public async Task Secrets_are_in_no_log_and_no_database_and_their_files_are_the_owners_alone()
    {
        using var service = new TestService();
        var key = await service.NewKey();
        await service.Report("Olympus");
        var token = (await service.RequestToken(key, "Olympus"))["token"];
        var code = await AskForCode(service);
        await Recover(service, code);

        // The pattern also takes in files that SQLite keeps beside the database, such as its
        // write-ahead log, where a secret could remain as well.
        var databases = Directory.GetFiles(service.Data.Path, "accounts.db*");
        var written = service.Log + string.Concat(databases.Select(file => File.ReadAllText(file, Encoding.UTF8)));
        string[] secrets = [TestService.Password, NewPassword, key, token, $"{code}"];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));
        // A private key in PEM form has this word in its heading. The certificate file may not
        // hold one, since the key has its own file below.
        Assert.DoesNotContain("PRIVATE", File.ReadAllText(service.Data["accounts.pem"]));

        string[] files = [.. databases, service.Data["accounts.key"], service.Data["server.key"], Mail(service)];
        foreach (var file in files)
        {
            // File.GetUnixFileMode throws on Windows, so the modes are compared only elsewhere.
            // The mail is among the files because it contains the code.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    [Fact]
    public async Task With_a_mail_server_the_code_goes_there_and_its_failure_is_not_called_success()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var service = new TestService(SmtpSettings.From(new Dictionary<string, string>
        {
            ["NIMBORA_SMTP_SERVER"] = $"{listener.LocalEndpoint}",
            ["NIMBORA_SMTP_FROM"] = "realm@example.com",
        }.GetValueOrDefault));
        await service.Register();

        // Started before the request and awaited after it, because the service needs someone to
        // talk to while it handles the request.
        var receiving = ReceiveMail(listener);
        Assert.Equal(OK, (await Request(service)).Status);
        var mail = await receiving;

        Assert.Contains("RCPT TO:<zoe@example.com>", mail);
        Assert.Equal(OK, (await Recover(service, CodeIn(mail))).Status);
        Assert.False(Directory.Exists(service.Data["outbox"]));

        // With nobody listening the mail cannot be delivered, and the caller must hear of it.
        listener.Stop();
        (await Request(service)).IsRefused(InternalServerError, "try again later");
    }

    /// <summary>
    /// The capital Z differs from the registered address, and Recover writes it in lower case, so
    /// these tests also rely on addresses being matched without regard to case.
    /// </summary>
    private static Task<Answer> Request(TestService service, string emailAddress = "Zoe@example.com") =>
        service.Ask("/user/recover/request", new { emailAddress });

    private static async Task<int> AskForCode(TestService service)
    {
        await Request(service);
        return CodeIn(File.ReadAllText(Mail(service)));
    }

    /// <summary>
    /// Single throws unless there is exactly one mail, so call this only after one accepted
    /// request.
    /// </summary>
    private static string Mail(TestService service) => Directory.GetFiles(service.Data["outbox"]).Single();

    private static int CodeIn(string mail) => int.Parse(Regex.Match(mail, @"code is (\d+)").Groups[1].Value);

    private static Task<Answer> Recover(TestService service, int recoveryCode, string newPassword = NewPassword) =>
        service.Ask("/user/recover", new { emailAddress = "zoe@example.com", recoveryCode, newPassword });

    /// <summary>Agrees to everything that one SMTP client says, and returns all of it.</summary>
    private static async Task<string> ReceiveMail(TcpListener listener)
    {
        using var client = await listener.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        // An SMTP client waits for each reply before it goes on, so a reply has to leave at once,
        // and its lines end in CRLF.
        var writer = new StreamWriter(client.GetStream()) { AutoFlush = true, NewLine = "\r\n" };
        var heard = new StringBuilder();
        var inBody = false;
        writer.WriteLine("220 ready");
        while (await reader.ReadLineAsync() is { } line and not "QUIT")
        {
            heard.AppendLine(line);
            // Cleared before the reply is chosen, so that the lone dot that ends the mail is
            // answered with 250, while the lines of the mail get no answer.
            inBody &= line != ".";
            if (!inBody)
                writer.WriteLine(line == "DATA" ? "354 go on" : "250 fine");
            // Set only after the reply, so that DATA itself still gets its 354. For DATA, a line
            // of text and a dot, the replies are 354, none and 250.
            inBody |= line == "DATA";
        }

        return heard.ToString();
    }
}
