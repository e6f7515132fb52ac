using System.Runtime.CompilerServices;

namespace Nimbora.Journeys;

/// <summary>
/// The real client on a virtual screen, with a data folder of its own. Places count from the window's upper left, as
/// in a screenshot. A journey fails if the client logs an error or does not end cleanly.
/// </summary>
internal sealed partial class GameWindow : IDisposable
{
    public const string Project = "Nimbora.Desktop";

    private readonly VirtualScreen screen;
    private readonly ChildProcess client;
    private readonly string journey;
    private readonly string window;
    private readonly bool ownsData;
    private int shots;

    /// <param name="preferences">Numbers that the client finds stored when it starts, by their keys.</param>
    /// <param name="keyring">Where it keeps its sign-in; without one, a sign-in lasts for one run.</param>
    /// <param name="data">A data folder that an earlier run left, which outlives this one.</param>
    /// <param name="language">The code of the language that the client finds chosen, if not the first one.</param>
    public GameWindow(
        string[] arguments,
        IReadOnlyDictionary<string, int>? preferences = null,
        Keyring? keyring = null,
        TempFolder? data = null,
        [CallerMemberName] string journey = "",
        string? language = null)
    {
        this.journey = journey;
        screen = new VirtualScreen(SizeIn(arguments));
        (Data, ownsData) = (data ?? new TempFolder(), data == null);
        var stored = (preferences ?? new Dictionary<string, int>()).ToDictionary(
            each => each.Key, object (each) => new { @int = each.Value });
        if (language != null)
            stored["Language"] = new { text = language };
        if (stored.Count > 0)
            File.WriteAllText(Data["preferences.json"], System.Text.Json.JsonSerializer.Serialize(stored));

        client = ChildProcess.OfProject(
            screen.Display, Project, ["--data", Data.Path, .. arguments], keyring?.Environment);
        try
        {
            AwaitLog("The window is open");
            window = screen.Do("search", "--sync", "--onlyvisible", "--name", "^Nimbora$")[0];
            screen.Do("windowmove", window, 0, 0, "windowfocus", "--sync", window);
            var geometry = screen.Do("getwindowgeometry", "--shell", window).Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            Size = new Resolution(geometry["WIDTH"], geometry["HEIGHT"]);
        }
        catch
        {
            CleanUp();
            throw;
        }
    }

    public TempFolder Data { get; }

    /// <summary>The size asked for with <c>--size WxH</c>, if any.</summary>
    private static Resolution? SizeIn(string[] arguments) =>
        arguments.SkipWhile(argument => argument != "--size").Skip(1).FirstOrDefault()?.Split('x') is [var w, var h]
            ? new Resolution(int.Parse(w), int.Parse(h))
            : null;

    public Resolution Size { get; private set; }

    public string[] Log => File.Exists(Data["client.log"]) ? File.ReadAllLines(Data["client.log"]) : [];

    /// <summary>Waits until a line of the log holds a text.</summary>
    public void AwaitLog(string text) => client.Await(
        () => Log.Any(line => line.Contains(text)), () => $"\"{text}\" was not logged:\n{string.Join('\n', Log)}");

    public Picture Look() => screen.Read(Size);

    /// <summary>Waits until what lies around a place has come to rest, as when a popup has grown to its size.</summary>
    public Picture AwaitStill(string name, (int X, int Y) place)
    {
        Picture? last = null;
        return AwaitPicture(name, picture =>
        {
            var still = last != null && !picture.DiffersAround(last, place);
            last = picture;
            return still;
        });
    }

    /// <summary>Waits until what lies around a place differs from an earlier picture, and has come to rest again.</summary>
    public Picture AwaitChanged(string name, Picture before, (int X, int Y) place)
    {
        var (changed, last) = (false, (Picture?)null);
        return AwaitPicture(name, picture =>
        {
            changed |= picture.DiffersAround(before, place, radius: 120);
            var still = changed && last != null && !picture.DiffersAround(last, place);
            last = picture;
            return still;
        });
    }

    /// <summary>Waits until the window shows something, and keeps that picture under a name.</summary>
    public Picture AwaitPicture(string name, Func<Picture, bool> shows)
    {
        var picture = Await(name, shows);
        Keep(name, picture);
        return picture;
    }

    /// <summary>Waits until the window shows something, and keeps the picture only if it never does.</summary>
    public Picture Await(string name, Func<Picture, bool> shows)
    {
        var picture = Look();
        client.Await(() => shows(picture = Look()), () =>
        {
            Keep($"{name}-failed", picture);
            return $"The window never showed '{name}'.";
        });
        return picture;
    }

    /// <summary>Waits until the client has ended by itself.</summary>
    public void AwaitExit() => client.AwaitExit();

    /// <summary>Sends SIGTERM, unless the client has ended by itself, and checks that all went well.</summary>
    public void Close()
    {
        Assert.True(client.Terminate() == 0, $"The client did not end cleanly:\n{client}");
        Assert.DoesNotContain(client.Errors, line => line.StartsWith($"{LogLevel.Error}:", StringComparison.Ordinal));
    }

    public void Dispose()
    {
        try
        {
            Close();
        }
        finally
        {
            CleanUp();
        }
    }

    private void CleanUp()
    {
        client.Dispose();
        screen.Dispose();
        if (ownsData)
            Data.Dispose();
    }

    private void Keep(string name, Picture picture)
    {
        if (Environment.GetEnvironmentVariable("NIMBORA_SHOTS") is { Length: > 0 } folder)
            Png.Write(picture, Path.Combine(folder, $"{journey}-{++shots:00}-{name}.png"));
    }
}
