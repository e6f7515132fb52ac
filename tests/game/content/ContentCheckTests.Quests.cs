/*
 * Checks that the quests, recipes and daily tasks in the data can be completed, and that the
 * quests lead somewhere. The first test asks Obtainable what the world yields and reports whatever
 * is not among it. The second walks the predecessor links: it rules out circles, then collects
 * with Story what follows the first villager's opening quest and compares the level of its end,
 * found by LevelOf and Depth, with the strongest monster placed in the world.
 */
namespace Nimbora.Game.Tests;

public sealed partial class ContentCheckTests
{
    /// <summary>The villager whose first quest begins the story.</summary>
    private const string FirstVillager = "Elder Theron";

    /// <summary>How far below the strongest monster of the world the story may end and still be said to reach it.</summary>
    private const int StoryEndMargin = 10;

    [Fact]
    public void Every_quest_and_recipe_can_be_done_with_what_the_world_offers()
    {
        var offers = new Obtainable(world);
        List<string> faults = [];
        foreach (var quest in ScriptableQuest.Registry.All.Where(quest => !offers.Quests.Contains(quest)))
            faults.Add($"{world.FileOf(quest)}: the quest '{quest.name}' cannot be done: {offers.WhyNot(quest)}");
        foreach (var recipe in ScriptableRecipe.Registry.All)
        {
            // An ingredient may come from the world or from the item mall. The items to be
            // gathered for daily quests, further down, must come from the world.
            foreach (var row in recipe.FilledRows.Where(row => !offers.Items.Contains(row.item!) && !offers.Mall.Contains(row.item!)))
                faults.Add($"{world.FileOf(recipe)}: its ingredient '{row.item!.name}' {Obtainable.NotObtained}, nor sold in the item mall");
        }

        foreach (var monster in DailyQuestData.MonsterArray.Where(monster => !offers.Monsters.Contains(monster)))
            faults.Add($"{DailyQuestData.Path}.json: '{monster.name}' is hunted but spawns nowhere");
        foreach (var row in DailyQuestData.GatherArray.Where(row => !offers.Items.Contains(row.item)))
            faults.Add($"{DailyQuestData.Path}.json: '{row.item.name}' is to be gathered but {Obtainable.NotObtained}");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_quests_form_chains_from_the_first_villager_to_an_end_near_the_strongest_monster()
    {
        List<string> faults = [];
        foreach (var quest in ScriptableQuest.Registry.All)
        {
            var seen = new HashSet<ScriptableQuest>();
            for (var step = quest; step != null; step = step.predecessor)
            {
                // Add returns false for a quest already passed. With A after B and B after A, the
                // walk from A sees A, B and then A again; without the break it would not end.
                if (!seen.Add(step))
                {
                    faults.Add($"{world.FileOf(quest)}: its predecessors come round to '{step.name}' again");
                    break;
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        // A villager may offer several quests, so the one without a predecessor is taken as the
        // opening. First throws if he offers none of that kind.
        var first = ScriptableNpc.Registry.Find(FirstVillager)!.quests.Select(offer => offer.quest)
            .First(quest => quest.predecessor == null);
        var story = Story(first);
        // Tuples compare by their first value and then by the second, so of two quests at the same
        // level the one further down its chain is the end.
        var last = story.MaxBy(quest => (LevelOf(quest), Depth(quest)))!;
        var strongest = world.Placed<MonsterSpawn>().Max(spawn => spawn.Part.Template.lvlmax);
        output.WriteLine($"The story runs from '{first.name}' through {story.Count} quests to '{last.name}', at level {LevelOf(last)}.");
        output.WriteLine($"Beside it: {string.Join(", ", ScriptableQuest.Registry.All.Except(story).Select(quest => $"'{quest.name}' (level {LevelOf(quest)})"))}.");
        // If the strongest spawn reaches level 50, the last quest must be at level 40 or above.
        Assert.True(LevelOf(last) >= strongest - StoryEndMargin,
            $"{world.FileOf(last)}: the story ends with '{last.name}' at level {LevelOf(last)}, but monsters of level {strongest} spawn");
    }

    /// <summary>A quest and all that follow it.</summary>
    private static List<ScriptableQuest> Story(ScriptableQuest first)
    {
        List<ScriptableQuest> story = [first];
        // The list grows while it is walked, which a foreach would not allow: each quest taken
        // from it appends its direct followers, and these get their turn later. A quest has a
        // single predecessor, so starting from one that has none it is added once at most and the
        // loop ends.
        for (var i = 0; i < story.Count; i++)
            story.AddRange(ScriptableQuest.Registry.All.Where(quest => quest.predecessor == story[i]));
        return story;
    }

    /// <summary>
    /// The number of quests before this one, 0 for an opening quest. The recursion ends only on a
    /// chain without a circle, which the test asserts before it calls this.
    /// </summary>
    private static int Depth(ScriptableQuest quest) => quest.predecessor is { } before ? Depth(before) + 1 : 0;

    /// <summary>The level a player needs for it: what it asks, or the level of what it sends him to kill.</summary>
    private static int LevelOf(ScriptableQuest quest) =>
        Math.Max(quest.requiredLevel, quest is KillQuest { killTarget: { } target } ? target.lvlmin : 0);
}
