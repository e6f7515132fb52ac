using System.Text.Json;

namespace Nimbora.Game;

/// <summary>Where the menu's links lead. One without an address is not shown.</summary>
public sealed record MenuLinks(Uri? chat = null, Uri? wiki = null, Uri? storePage = null, string storeName = "")
    : IResource<MenuLinks>
{
    public static string Extension => ".json";

    public static MenuLinks Load(ResourceFile file) =>
        JsonSerializer.Deserialize<MenuLinks>(File.ReadAllBytes(file.FullPath)) ?? new();
}
