/*
 * Declares the options of the game's command line and converts them to one ClientOptions. The
 * custom parsers report bad input as parse errors, in which case the run callback is not called.
 * Otherwise the callback's result becomes the exit code that Invoke returns.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;

namespace Nimbora.Desktop;

internal sealed record ClientOptions(
    string DataFolder, DeviceType Device, Resolution Size, Uri Accounts, string? TrustFile);

/// <summary>The client's command line.</summary>
internal static class ClientCommand
{
    /// <summary>
    /// The upper bound for width and height alike, itself allowed.
    /// </summary>
    private const int LongestSide = 8192;

    public static int Invoke(string[] arguments, Func<ClientOptions, int> run)
    {
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description = "Where the settings and the log are kept",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var device = new Option<string>("--device")
        {
            Description = "Whose interface to show; on a tablet or a phone the mouse acts as a finger",
            DefaultValueFactory = _ => "computer",
        }.AcceptOnlyFromAmong("computer", "tablet", "phone");
        // Nullable, so that a missing --size can be told apart and filled in once the device is
        // known.
        var size = new Option<Resolution?>("--size")
        {
            HelpName = "WxH",
            Description = "The size of the window in pixels, such as 1280x720",
            CustomParser = ParseSize,
        };

        var accounts = new Option<Uri?>("--accounts")
        {
            HelpName = "HOST[:PORT]",
            Description = "The account service of someone else's realm; no local realm is started then",
            Required = true,
            CustomParser = ParseService,
        };
        var trust = new Option<string?>("--trust")
        {
            HelpName = "FILE",
            Description = "That service's own certificate, to be trusted in place of the system's roots",
        };
        var command = new Command("play", "Opens the game window.")
        {
            data, device, size, accounts, trust, new VersionOption(), new HelpOption("--help", "-h"),
        };
        command.SetAction(given =>
        {
            // The option admits just three words, each a DeviceType name but for its case. A word
            // added there needs a member of that name, or this throws.
            var kind = Enum.Parse<DeviceType>(given.GetRequiredValue(device), ignoreCase: true);
            return run(new ClientOptions(
                given.GetRequiredValue(data),
                kind,
                given.GetValue(size) ?? UsualSize(kind),
                given.GetRequiredValue(accounts)!,
                given.GetValue(trust)));
        });
        return command.Parse(arguments).Invoke();
    }

    /// <summary>
    /// DoNotVerify yields the path even if the folder does not exist yet; Client.Run creates it.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Nimbora");

    /// <summary>
    /// Phone and tablet get landscape windows; every other device falls to the last case.
    /// </summary>
    private static Resolution UsualSize(DeviceType device) => device switch
    {
        DeviceType.Phone => new(1170, 540),
        DeviceType.Tablet => new(1280, 800),
        _ => new(1280, 720),
    };

    /// <summary>
    /// Takes a bare host and puts the scheme and the closing slash around it before parsing. The
    /// result must have no path, query or user name: host:8443 passes, while host/x has the path
    /// /x/ and is refused, as is user@host.
    /// </summary>
    private static Uri? ParseService(ArgumentResult argument)
    {
        if (Uri.TryCreate($"https://{argument.Tokens[0].Value}/", UriKind.Absolute, out var address)
            && address is { PathAndQuery: "/", UserInfo: "" })
            return address;

        argument.AddError("--accounts takes a host name or address, with an optional :PORT.");
        return null;
    }

    /// <summary>
    /// Accepts exactly two whole numbers around one x of either case, both bounds included.
    /// 1280x720 splits into 1280 and 720, while 1280x720x2 gives three pieces, matches nothing and
    /// ends in the error.
    /// </summary>
    private static Resolution? ParseSize(ArgumentResult argument)
    {
        var least = DesktopScreen.Smallest;
        if (argument.Tokens[0].Value.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out var width) && width >= least.Width && width <= LongestSide
            && int.TryParse(down, out var height) && height >= least.Height && height <= LongestSide)
            return new Resolution(width, height);

        argument.AddError($"--size takes WxH, from {least.Width}x{least.Height} to {LongestSide}x{LongestSide}.");
        return null;
    }
}
