/*
 * Checks the shipped quest content on a host world of its own for every test. One test follows the
 * predecessor links through the offers of three villagers and inspects the chain they form; the
 * other compares two objects of a shipped map.
 */
namespace Nimbora.Game.Tests;

/// <summary>The quests that the village gives, and the tables of the quest of the day, as the game ships them.</summary>
public sealed class QuestContentTests : IDisposable
{
    private readonly TestWorld world = TestWorld.Host();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_village_gives_one_chain_whose_every_description_is_filled_in()
    {
        world.Add(new LocalizationSystem());
        var elder = ScriptableNpc.Registry.Find("Elder Theron")!;
        var offered = new[] { "Elder Theron", "Shopkeeper Chryse", "Forgehand Brontes" }
            .SelectMany(villager => ScriptableNpc.Registry.Find(villager)!.quests).ToList();
        var chain = new List<ScriptableQuest> { elder.quests[0].quest };
        // Appends the quest whose predecessor is the last one found, until no offer follows. A
        // quest with a wrong predecessor would cut the chain short and fail the comparison of
        // names.
        while (offered.FirstOrDefault(offer => offer.acceptHere && offer.quest.predecessor == chain[^1]) is { } next)
            chain.Add(next.quest);

        Assert.Equal(
            ["Boar Trouble", "Hides for the Tanner", "Draughts from Chryse", "Leather for the Bellows", "The Road North",
                "Trial of the Arena"],
            chain.Select(quest => quest.name));
        Assert.All(chain, quest => Assert.Contains(offered, offer => offer.completeHere && offer.quest == quest));
        Assert.IsType<PlayerKillQuest>(chain[^1]);
        Assert.True(elder.offersDailyQuest);

        var player = world.SpawnPlayer();
        // A brace left in the text is a placeholder that was not filled in.
        Assert.All(chain, quest => Assert.DoesNotMatch("^Quest:|{", new Quest(quest).ToolTip(player)));
        Assert.NotEmpty(DailyQuestData.MonsterArray);
        Assert.NotEmpty(DailyQuestData.GatherArray);
    }

    [Fact]
    public void The_road_north_is_reached_where_the_road_leaves_the_field()
    {
        var field = world.Stage.Resources.Load<TiledMap>($"{WorldScene.MapFolder}/corvian-field");
        // Single also fails when the map has two such places or none.
        var road = field.Objects.Single(place => place.Name == "Road to the Overworld").Area.Centre;
        var location = field.Objects.Single(place => place.Class == Player.QuestLocationTag);
        Assert.Equal("The Road North", location.Name);
        // The quest's place must cover the road's centre, so that a player who reaches the road
        // also fulfils the quest.
        Assert.True(location.Area.Contains(road));
    }
}
