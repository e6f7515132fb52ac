/*
 * Scans the system's font folders once, on construction, and indexes the TrueType files by name
 * without regard to case. Each request then joins the preference lists for the typeface and weight
 * into one order, and yields the paths of those names that are installed. The index is never empty
 * after construction, and the last resort of a request relies on that.
 */
namespace Nimbora.Desktop;

/// <summary>The fonts installed on this computer, and which of them the game would like for what.</summary>
internal sealed class FontFiles
{
    private static readonly string[] Title = ["Vollkorn-SemiBold", "DejaVuSerif", "georgia"];
    private static readonly string[] BoldTitle = ["Vollkorn-Bold", "DejaVuSerif-Bold", "georgiab", "Georgia Bold"];
    private static readonly string[] Body = ["DejaVuSans", "NotoSans-Regular", "LiberationSans-Regular", "verdana"];

    private static readonly string[] BoldBody =
        ["DejaVuSans-Bold", "NotoSans-Bold", "LiberationSans-Bold", "verdanab", "Verdana Bold"];

    private static readonly string[] OtherScripts = ["DroidSansFallbackFull", "seguisym", "Arial Unicode"];

    private readonly SortedDictionary<string, string> installed = new(StringComparer.OrdinalIgnoreCase);

    /// <exception cref="ContentException">There is no font at all.</exception>
    public FontFiles()
    {
        var search = new EnumerationOptions { RecurseSubdirectories = true, MatchCasing = MatchCasing.CaseInsensitive };
        var folders = Folders().Where(Directory.Exists);
        // TryAdd keeps the first file of a name, so the order of the folders decides between two
        // copies of one font.
        foreach (var file in folders.SelectMany(folder => Directory.GetFiles(folder, "*.ttf", search)))
            installed.TryAdd(Path.GetFileNameWithoutExtension(file), file);

        if (installed.Count == 0)
            throw new ContentException($"{Body[0]}.ttf", "neither this nor any other TrueType font is installed");

        foreach (var missing in new[] { Title[0], Body[0] }.Where(name => !installed.ContainsKey(name)))
            Log.Warning($"{missing}.ttf: the font is not installed, so another stands in for it.");
    }

    /// <summary>The files in which to look for a character, best first.</summary>
    public IEnumerable<string> For(Typeface face, bool bold)
    {
        string[] title = face != Typeface.Title ? [] : bold ? [.. BoldTitle, .. Title] : Title;
        // For a bold title the order is bold title, plain title, bold body, body, other scripts.
        // The alphabetically first installed font closes the list, so a request yields at least
        // one path even when no preferred font exists.
        string[] wanted = [.. title, .. bold ? BoldBody : [], .. Body, .. OtherScripts, installed.Keys.First()];
        // The last resort may already stand earlier in the list, and Distinct keeps its file from
        // being searched twice.
        return wanted.Where(installed.ContainsKey).Select(name => installed[name]).Distinct();
    }

    private static string[] Folders() =>
    [
        "/usr/share/fonts",
        "/usr/local/share/fonts",
        "/System/Library/Fonts",
        "/Library/Fonts",
        Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "fonts"),
    ];
}
