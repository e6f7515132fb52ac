/*
 * Loads the world scene as the server builds it and walks a player through its own arena door, up
 * to a stake that is taken.
 */
namespace Nimbora.Game.Tests;

public sealed class ArenaMapTests : IDisposable
{
    private readonly TestWorld world = TestWorld.Host();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_fields_arena_door_leads_into_the_arenas_area()
    {
        world.Stage.Scenes.Register(WorldScene.Name, WorldScene.ForServer);
        world.Stage.Scenes.Load(world.Stage.Scenes.BuildPositionOf(WorldScene.Name));
        // Single also fails if the map holds no entry door or more than one.
        var door = world.All<Arena>().Single(each => each.enter);
        var player = world.SpawnPlayer(door.Transform.Position - new Vector2(0, 3), level: 5);
        player.gold = 500;
        world.Step(player, door.Transform.Position);
        world.RunFrames(5);
        // The door grants two teleport goals.
        Assert.Equal((true, 2), (player.inArena, player.validTpPos.Count));
        player.CmdEnterArena(100);
        world.RunFrames(5);
        Assert.Equal(100, player.bet);
    }
}
