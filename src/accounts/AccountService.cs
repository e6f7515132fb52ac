using System.Net;
using System.Net.Sockets;

namespace Nimbora.Accounts;

/// <summary>The web service, listening from when it is made until it is disposed.</summary>
internal sealed class AccountService : IDisposable
{
    private const int LongestBody = 4096;

    private readonly DataFolder data;
    private readonly IDisposable claim;
    private readonly WebApplication app;

    /// <param name="smtp">None writes recovery mail to the outbox folder.</param>
    public AccountService(ServeOptions options, SmtpSettings? smtp, TimeProvider time, TextWriter log)
    {
        data = options.Data;
        claim = data.Claim("accounts.lock", "account service");
        var certificate = RealmCertificate.LoadOrCreate(options, log);
        var port = options.AccountsPort ?? ServeOptions.UsualAccountsPort;

        // The empty builder has no logger that could write out a request, and reads no settings behind our back.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = LongestBody;
            kestrel.Listen(options.Bind, port, listener => listener.UseHttps(certificate));
        });
        builder.Services
            .AddRoutingCore()
            .Configure<RouteHandlerOptions>(routes => routes.ThrowOnBadRequest = true)
            .Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2))
            .AddSingleton(options)
            .AddSingleton(time)
            .AddSingleton(TextWriter.Synchronized(log))
            .AddSingleton<IMailer>(smtp != null ? new SmtpMailer(smtp) : new Outbox(data["outbox"], time))
            .AddSingleton(new ServerKey(data))
            .AddSingleton<AccountDatabase>()
            .AddSingleton<Limits>()
            .AddSingleton<Users>()
            .AddSingleton<Recoveries>()
            .AddSingleton<ServerList>()
            .AddSingleton<LoginTokens>()
            .AddSingleton<DiamondLedger>();

        app = builder.Build();
        app.Use(Refusal.Answer);
        app.MapUsers();
        app.MapRecovery();
        app.MapServers();
        app.MapDiamonds();

        // Opened now, so that a broken database stops the start rather than the first player.
        app.Services.GetRequiredService<AccountDatabase>();
        Address = new IPEndPoint(options.OwnAddress, Listen(options.Bind, port));

        // Last, because those who wait for these files connect as soon as they are there.
        DataFolder.Write(data.AccountsAddress, $"{Address}\n");
        DataFolder.Write(data.Certificate, certificate.ExportCertificatePem() + "\n");
    }

    public IPEndPoint Address { get; }

    /// <summary>Returns after SIGTERM or Ctrl-C.</summary>
    public void WaitForShutdown() => app.WaitForShutdown();

    public void Dispose()
    {
        File.Delete(data.AccountsAddress);
        ((IHost)app).Dispose();
        claim.Dispose();
    }

    private int Listen(IPAddress address, int port)
    {
        try
        {
            app.Start();
            return new Uri(app.Urls.Single()).Port;
        }
        catch (Exception exception) when (exception is IOException or SocketException)
        {
            var reason = exception.GetBaseException().Message.TrimEnd('.').ToLowerInvariant();
            throw new StartException($"The account service cannot listen on port {port} of {address}: {reason}.");
        }
    }
}
