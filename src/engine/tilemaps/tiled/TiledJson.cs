using System.Text.Json;

namespace Nimbora.Engine;

/// <summary>Reads the members of Tiled's JSON, which leaves out those that have their default value.</summary>
internal static class TiledJson
{
    public static JsonElement Read(ResourceFile file) => JsonElement.Parse(File.ReadAllBytes(file.FullPath));

    /// <summary>The resource that a path written in <paramref name="file"/> leads to.</summary>
    public static T Follow<T>(this ResourceFile file, string path) where T : class, IResource<T>
    {
        if (!path.EndsWith(T.Extension, StringComparison.Ordinal))
            throw new InvalidDataException($"'{path}' must be a {T.Extension} file");

        var full = Path.GetFullPath(path[..^T.Extension.Length], Path.GetDirectoryName(file.FullPath)!);
        return file.Resources.Load<T>(Path.GetRelativePath(file.Resources.Folder, full).Replace('\\', '/'));
    }

    extension(JsonElement json)
    {
        /// <summary>Tiled has kept an element's class under either name, depending on its version.</summary>
        public string Class => json.Text("class") is { Length: > 0 } name ? name : json.Text("type");

        public JsonElement? Member(string name) => json.TryGetProperty(name, out var member) ? member : null;

        public JsonElement Required(string name) =>
            json.Member(name) ?? throw new InvalidDataException($"a \"{name}\" is missing");

        public string Text(string name) => json.Member(name)?.GetString() ?? "";

        public int Whole(string name) => json.Member(name)?.GetInt32() ?? 0;

        public float Number(string name, float fallback = 0) => json.Member(name)?.GetSingle() ?? fallback;

        public bool Flag(string name, bool fallback = false) => json.Member(name)?.GetBoolean() ?? fallback;

        public IEnumerable<JsonElement> Items(string name) =>
            json.Member(name)?.EnumerateArray() ?? Enumerable.Empty<JsonElement>();

        /// <summary>Two members in Tiled's pixels, y down, as world units, y up.</summary>
        public Vector2 Units(string x, string y) => new Vector2(json.Number(x), -json.Number(y)) / Sprite.PixelsPerUnit;
    }
}
