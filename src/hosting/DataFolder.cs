namespace Nimbora.Hosting;

/// <summary>Where a realm keeps its files, and through which its two programs find each other.</summary>
internal sealed class DataFolder(string path)
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public string Path { get; } = System.IO.Path.GetFullPath(path);

    /// <summary>The account service's certificate, without its key: what players are given.</summary>
    public string Certificate => this["accounts.pem"];

    /// <summary>The account service's host and port, while it runs.</summary>
    public string AccountsAddress => this["accounts.address"];

    /// <summary>The secret by which the account service knows the realm's game servers.</summary>
    public string ServerKey => this["server.key"];

    public string this[string file] => System.IO.Path.Combine(Path, file);

    /// <summary>Keeps a second copy of a program out of the folder, until disposed or the process ends.</summary>
    public IDisposable Claim(string lockFile, string program)
    {
        Directory.CreateDirectory(Path);
        try
        {
            return Open(this[lockFile], FileMode.OpenOrCreate, isSecret: false);
        }
        catch (IOException) when (File.Exists(this[lockFile]))
        {
            throw new StartException($"Another {program} is already using {Path}.");
        }
    }

    /// <summary>Writes a file so that a reader finds either all of it or none.</summary>
    public static void Write(string file, string text, bool isSecret = false)
    {
        var draft = file + ".new";
        File.Delete(draft);
        using (var stream = Open(draft, FileMode.CreateNew, isSecret))
        {
            stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, file, overwrite: true);
    }

    public static void CreateSecretFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, OwnerOnly | UnixFileMode.UserExecute);
    }

    private static FileStream Open(string file, FileMode mode, bool isSecret)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.None };
        if (isSecret && !OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        return new FileStream(file, options);
    }
}
