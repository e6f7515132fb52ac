using Nimbora.Accounts;

return new ServeOptions(args).Run(options =>
{
    var smtp = SmtpSettings.From(Environment.GetEnvironmentVariable);
    using var service = new AccountService(options, smtp, TimeProvider.System, Console.Out);

    // Beside a game server, it is the game server that knows when players can come.
    Console.WriteLine(options.Together
        ? $"The account service listens on {service.Address}."
        : $"ready accounts={service.Address}");
    service.WaitForShutdown();
    return 0;
});
