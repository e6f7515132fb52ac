namespace Nimbora.Game;

// The words of a quest of the day, made from its table row.
public static partial class Extensions
{
    /// <summary>The rows of the table of a kind of quest, or -1 for a kind that has none.</summary>
    public static int GetQuestLength(TypeOfQuest type) => type switch
    {
        TypeOfQuest.Gather => DailyQuestData.GatherArray.Length,
        TypeOfQuest.Kill => DailyQuestData.MonsterArray.Length,
        _ => -1,
    };

    public static string ConstructName(TypeOfQuest type, int amount, int index) => Row(type, index) switch
    {
        ScriptableMonster monster => $"Kill the {monster.name}s",
        ScriptableItem item => $"Gather some {item.name}s",
        _ => "ERROR",
    };

    public static string ConstructDescription(TypeOfQuest type, int amount, int index) => Row(type, index) switch
    {
        ScriptableMonster monster =>
            $"Kill {amount} {monster.name}s\n \nTasks: \n* Kill {{KILLTARGET}}: {{PROGRESS}}/{{AMOUNT}}",
        ScriptableItem item =>
            $"Gather {amount} {item.name}s\n \nTasks: \n* Gather {{GATHERITEM}}: {{GATHERED}}/{{AMOUNT}}",
        _ => "ERROR",
    };

    /// <summary>The monster or item of a row, or none for a row that the table lacks.</summary>
    private static object? Row(TypeOfQuest type, int index) => type switch
    {
        TypeOfQuest.Kill when (uint)index < DailyQuestData.MonsterArray.Length => DailyQuestData.MonsterArray[index],
        TypeOfQuest.Gather when (uint)index < DailyQuestData.GatherArray.Length => DailyQuestData.GatherArray[index].item,
        _ => null,
    };
}
