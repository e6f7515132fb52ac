using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nimbora.Engine;

/// <summary>Small settings by key. A key holds a text, an integer or a float; read as another it is absent.</summary>
public sealed class PreferenceStore
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly string? path;
    private readonly SortedDictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private bool changed;

    /// <summary>A store that lasts for this run only.</summary>
    public PreferenceStore()
    {
    }

    /// <summary>A store kept in a file. A damaged file is set aside, with a warning in the log.</summary>
    public PreferenceStore(string path, ILogSink log)
    {
        this.path = Path.GetFullPath(path);
        if (!File.Exists(path))
            return;

        try
        {
            entries = new(Read(path, log), StringComparer.Ordinal);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // This run keeps its settings in memory, so as not to overwrite what it could not read.
            this.path = null;
            log.Write(LogLevel.Error, $"The preferences cannot be read from {path}: {exception.Message}");
        }
    }

    public bool HasKey(string key) => entries.ContainsKey(key);

    public string GetString(string key, string fallback) => entries.GetValueOrDefault(key).Text ?? fallback;

    public int GetInt(string key, int fallback) => entries.GetValueOrDefault(key).Int ?? fallback;

    public float GetFloat(string key, float fallback) => entries.GetValueOrDefault(key).Float ?? fallback;

    public void SetString(string key, string value) => Set(key, new Entry { Text = value });

    public void SetInt(string key, int value) => Set(key, new Entry { Int = value });

    public void SetFloat(string key, float value) => Set(key, new Entry { Float = value });

    public void DeleteAll()
    {
        changed |= entries.Count > 0;
        entries.Clear();
    }

    /// <summary>Writes what changed. A crash meanwhile leaves the old file or the new one, never a mixture.</summary>
    public void Save()
    {
        if (!changed || path == null)
            return;

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = File.Create(path + ".new"))
            {
                JsonSerializer.Serialize(file, entries, Format);
                file.Flush(flushToDisk: true);
            }

            File.Move(path + ".new", path, overwrite: true);
            changed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences cannot be saved to {path}: {exception.Message}");
        }
    }

    private static Dictionary<string, Entry> Read(string path, ILogSink log)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Entry>>(File.ReadAllBytes(path), Format)
                ?? throw new JsonException();
        }
        catch (JsonException)
        {
            File.Move(path, path + ".damaged", overwrite: true);
            log.Write(LogLevel.Warning, $"The preferences were damaged and have been set aside as {path}.damaged.");
            return [];
        }
    }

    private void Set(string key, Entry entry)
    {
        changed |= entries.GetValueOrDefault(key) != entry;
        entries[key] = entry;
    }

    private readonly record struct Entry(string? Text, int? Int, float? Float);
}
