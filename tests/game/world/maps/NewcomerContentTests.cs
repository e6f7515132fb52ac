namespace Nimbora.Game.Tests;

/// <summary>Where the world puts a new character, and how far it has to go for its first fight.</summary>
public sealed class NewcomerContentTests : TestStage
{
    /// <summary>Ten seconds of a newcomer's walk, which leaves most of the first minute for the fight.</summary>
    private const float FarthestWalk = 40;

    [Theory]
    [InlineData("Warrior")]
    [InlineData("Archer")]
    [InlineData("Wizard")]
    public void A_newcomer_of_every_class_begins_in_the_village_a_short_walk_from_the_boars(string className)
    {
        var world = Load(WorldScene.ForServer);
        var start = world.FindAll<NetworkStartPositionForClass>().Single(place => place.playerClass.name == className)
            .Transform.Position;
        var village = world.FindAll<SafeZone>().Single(zone => zone.SceneObject.Name == "Village")
            .SceneObject.Get<Collider>().Bounds;
        var path = new List<Vector2>();

        Assert.True(village.Contains(start));
        var walks = world.FindAll<MonsterSpawn>().Where(spawn => spawn.SceneObject.Name == "Boar").Select(spawn =>
        {
            Assert.True(Stage.Navigation.TryFindPath(start, spawn.Transform.Position, path));
            return path.Zip(path.Skip(1), Vector2.Distance).Sum() + Vector2.Distance(start, path[0]);
        });
        Assert.InRange(walks.Min(), 0, FarthestWalk);
    }

    private Scene Load(Func<IEnumerable<SceneObject>> build)
    {
        Stage.Scenes.Register(WorldScene.Name, build);
        return Stage.Scenes.Load(Stage.Scenes.BuildPositionOf(WorldScene.Name));
    }
}
