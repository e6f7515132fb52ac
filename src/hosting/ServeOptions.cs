/*
 * Parses the command line once, in the constructor, and offers each setting as a property with its
 * default filled in. Bad input does not fail there: Run calls Check first, and only then the
 * program it is given. Properties such as Bind count on that order. Check and the program both
 * report trouble by throwing StartException, which Run turns into a message and exit code 1.
 */
using System.CommandLine;
using System.Net;

namespace Nimbora.Hosting;

/// <summary>The command line of <c>./serve</c>. Both programs are given all of it, and each reads its share.</summary>
internal sealed class ServeOptions
{
    public const int UsualAccountsPort = 7443;

    private readonly Option<string> data = new("--data");
    private readonly Option<string> name = new("--name");
    private readonly Option<string> host = new("--host");
    private readonly Option<string> bind = new("--bind");
    private readonly Option<string> accounts = new("--accounts");
    /// <summary>
    /// Nullable, so that an absent port differs from a given 0. A number outside 0 to 65535 is a
    /// parse error, which Check reports.
    /// </summary>
    private readonly Option<ushort?> accountsPort = new("--accounts-port");
    private readonly Option<ushort?> gamePort = new("--game-port");
    private readonly Option<int?> diamonds = new("--starting-diamonds");
    private readonly Option<bool> together = new("--together");
    private readonly Option<bool> check = new("--check");
    private readonly ParseResult given;

    public ServeOptions(params IReadOnlyList<string> arguments) => given = new Command("serve")
    {
        data, bind, host, accountsPort, gamePort, name, accounts, diamonds, together, check,
    }.Parse(arguments);

    /// <summary>
    /// DoNotVerify yields the path even if the folder does not exist yet; otherwise the result
    /// would be empty and the data would land in a relative folder.
    /// </summary>
    public DataFolder Data => new(given.GetValue(data) ?? Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Nimbora"));

    /// <summary>
    /// Parse throws on malformed text with an exception that Run does not catch, so this is to be
    /// read only after Check has passed.
    /// </summary>
    public IPAddress Bind => given.GetValue(bind) is { } text ? IPAddress.Parse(text) : IPAddress.Loopback;

    /// <summary>
    /// A wildcard address can be listened on but is no destination, which is why OwnAddress
    /// replaces it by loopback.
    /// </summary>
    public bool BindsEverywhere => Bind.Equals(IPAddress.Any) || Bind.Equals(IPAddress.IPv6Any);

    /// <summary>The address at which this machine reaches its own programs.</summary>
    public IPAddress OwnAddress => BindsEverywhere ? IPAddress.Loopback : Bind;

    public string? Host => given.GetValue(host);

    public string Name => given.GetValue(name) ?? "Olympus";

    public string? Accounts => given.GetValue(accounts);

    public int? AccountsPort => given.GetValue(accountsPort);

    public int? GamePort => given.GetValue(gamePort);

    /// <summary>
    /// The option is nullable so that an explicit 0 is kept and only an absent one becomes 200.
    /// </summary>
    public int StartingDiamonds => given.GetValue(diamonds) ?? 200;

    /// <summary>The account service and a game server are starting side by side.</summary>
    public bool Together => given.GetValue(together);

    /// <summary>Returns the exit code. What keeps the program from running is told in one sentence.</summary>
    public int Run(Func<ServeOptions, int> program)
    {
        try
        {
            Check();
            // With --check the program is not started: a valid command line alone gives 0.
            return given.GetValue(check) ? 0 : program(this);
        }
        catch (StartException exception)
        {
            Console.Error.WriteLine(exception.Message);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Only file trouble is caught here; other unexpected exceptions pass through with
            // their stack trace.
            Console.Error.WriteLine($"Nimbora cannot use its files: {exception.Message}");
        }

        return 1;
    }

    private void Check()
    {
        // This comes first because the later checks read converted values. Only the first error is
        // told, to keep to one sentence.
        if (given.Errors is [var first, ..])
            throw new StartException($"{first.Message} See ./serve --help.");
        if (given.GetValue(bind) is { } address && !IPAddress.TryParse(address, out _))
            throw new StartException("--bind takes an IP address, such as 127.0.0.1 or 0.0.0.0.");
        if (StartingDiamonds < 0)
            throw new StartException("--starting-diamonds takes 0 or more.");
        // An absent option is null and passes. An empty one would make DataFolder throw from
        // GetFullPath.
        if (given.GetValue(data) is "")
            throw new StartException("--data takes a folder.");
        if (string.IsNullOrWhiteSpace(Name) || Name.Length > 32)
            throw new StartException("--name takes 1 to 32 characters.");
        // A port makes the name unrecognisable, so "realm:7777" is refused here.
        if (Host != null && Uri.CheckHostName(Host) == UriHostNameType.Unknown)
            throw new StartException("--host takes a host name or an address, without a port.");
    }
}
