namespace Nimbora.Game.Tests;

/// <summary>The quests that the village's elder gives, and the tables of the quest of the day, as the game ships them.</summary>
public sealed class QuestContentTests : IDisposable
{
    private readonly TestWorld world = TestWorld.Host();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_elder_gives_one_chain_whose_every_description_is_filled_in()
    {
        world.Add(new LocalizationSystem());
        var elder = ScriptableNpc.Registry.Find("Elder Theron")!;
        var chain = elder.quests.Select(offer => offer.quest).ToList();
        Assert.Equal(["Boar Trouble", "Hides for the Tanner", "The Road North", "Trial of the Arena"], chain.Select(quest => quest.name));
        Assert.Equal([null, .. chain.SkipLast(1)], chain.Select(quest => quest.predecessor));
        Assert.IsType<PlayerKillQuest>(chain[^1]);
        Assert.True(elder.offersDailyQuest);

        var player = world.SpawnPlayer();
        Assert.All(chain, quest => Assert.DoesNotMatch("^Quest:|{", new Quest(quest).ToolTip(player)));
        Assert.NotEmpty(DailyQuestData.MonsterArray);
        Assert.NotEmpty(DailyQuestData.GatherArray);
    }

    [Fact]
    public void The_road_north_is_reached_where_the_road_leaves_the_field()
    {
        var field = world.Stage.Resources.Load<TiledMap>($"{WorldScene.MapFolder}/corvian-field");
        var road = field.Objects.Single(place => place.Name == "Road to the Overworld").Area.Centre;
        var location = field.Objects.Single(place => place.Class == Player.QuestLocationTag);
        Assert.Equal("The Road North", location.Name);
        Assert.True(location.Area.Contains(road));
    }
}
