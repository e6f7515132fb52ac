using System.Text.Json;

namespace Nimbora.Game;

/// <summary>
/// What a quest of the day can ask: a monster of the first table or an item of the second. Players of higher levels
/// are given rows further down; a monster table's last row sets the level at which the last row is reached.
/// </summary>
public sealed class DailyQuestData : IResource<DailyQuestData>
{
    public const string Path = "data/daily-quests";

    public static string Extension => ".json";

    /// <summary>The tables of the content, unless another was put in their place.</summary>
    public static DailyQuestData instance
    {
        get => PerStage<DailyQuestData, DailyQuestData>.Value ??= Stage.Current.Resources.Load<DailyQuestData>(Path);
        set => PerStage<DailyQuestData, DailyQuestData>.Value = value;
    }

    public static ScriptableMonster[] MonsterArray => instance.internalMonsterArray;

    public static ItemGatheringDifficulty[] GatherArray => instance.internalGatherArray;

    public required ScriptableMonster[] internalMonsterArray { get; init; }

    public required ItemGatheringDifficulty[] internalGatherArray { get; init; }

    /// <summary>The level from which a player is given the last row of either table.</summary>
    public int ReferenceLevel => internalMonsterArray[^1].lvlmax;

    public static DailyQuestData Load(ResourceFile file)
    {
        // The content's format reads a resource as its path, so the file is read as a plain document.
        var listed = JsonSerializer.Deserialize<Document>(File.ReadAllBytes(file.FullPath), ContentJson.Format)
            ?? throw new InvalidDataException("the file holds no object");
        var tables = new DailyQuestData
        {
            internalMonsterArray = listed.internalMonsterArray,
            internalGatherArray = listed.internalGatherArray,
        };
        return tables.FindProblem() is { } problem ? throw new ContentException(file.Path + Extension, problem) : tables;
    }

    private string? FindProblem() =>
        internalMonsterArray.Length == 0 ? "internalMonsterArray: a quest of the day needs a monster"
        : internalGatherArray.Length == 0 ? "internalGatherArray: a quest of the day needs an item"
        : internalGatherArray.FirstOrDefault(row => row.difficultyLevel <= 0) is { } row
            ? $"internalGatherArray: '{row.item.name}' needs a difficulty above 0"
        : null;

    private sealed record Document(ScriptableMonster[] internalMonsterArray, ItemGatheringDifficulty[] internalGatherArray);
}

/// <summary>An item to gather, and how hard it is to come by: a difficulty of 2 asks for half as many, paid double.</summary>
public sealed record ItemGatheringDifficulty
{
    public required ScriptableItem item { get; init; }

    public float difficultyLevel { get; init; } = 1;
}
