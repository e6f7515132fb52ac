using System.Text.Json;

namespace Nimbora.Game;

/// <summary>The heads and bodies to choose from. Characters keep their choice as places in these lists.</summary>
public sealed class AppearanceData : IResource<AppearanceData>
{
    public static AppearanceData instance => Stage.Current.Resources.Load<AppearanceData>("data/appearance");

    public static HeadEquipmentItem[] Heads => instance.heads;

    public static EquipmentItem[] Bodies => instance.bodies;

    public static string Extension => ".json";

    public required HeadEquipmentItem[] heads { get; init; }

    public required EquipmentItem[] bodies { get; init; }

    /// <summary>The file names atlases. Their templates stay out of the registry, since nobody can own one.</summary>
    public static AppearanceData Load(ResourceFile file)
    {
        var listed = JsonSerializer.Deserialize<Document>(File.ReadAllBytes(file.FullPath), ContentJson.Format)
            ?? throw new InvalidDataException("the file holds no object");
        return new AppearanceData { heads = [.. listed.heads.Select(Head)], bodies = [.. listed.bodies.Select(Body)] };

        EquipmentItem Body(string path) => new() { name = path, maxStack = 1, sprites = Frames(path) };

        HeadEquipmentItem Head(string path) => new()
        {
            name = path,
            maxStack = 1,
            sprites = Frames(path),
            spritesCutBig = Frames($"{path}-cut-big"),
            spritesCutSides = Frames($"{path}-cut-sides"),
            spritesCutSmall = Frames($"{path}-cut-small"),
        };

        Atlas Frames(string path) => file.Resources.Load<Atlas>(path);
    }

    private sealed record Document(string[] heads, string[] bodies);
}
