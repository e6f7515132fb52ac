namespace Nimbora.Game.Tests;

/// <summary>A host whose own player, with 1000 gold, stands beside a shopkeeper who offers everything.</summary>
public class ShopkeeperHost : IDisposable
{
    public ShopkeeperHost()
    {
        Player = World.Fixtures.Hero.CreateCharacter("Buyer");
        World.Server.AddPlayer(World.Server.Connections[0], Player.SceneObject);
        Npc = World.Fixtures.Shopkeeper.Spawn(new(1.5f, 0), teleportTo: new(-20, 5));
        World.RunFrames();
        (Player.target, Player.gold) = (Npc, 1000);
    }

    public TestWorld World { get; } = TestWorld.Host();

    public Player Player { get; }

    public Npc Npc { get; }

    public SyncListItemSlot Bag => Player.inventory.inventory;

    public static ItemSlot Stack(ScriptableItem template, int amount = 1) => new(new Item(template), amount);

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Sends a command, as an idle player unless told otherwise, and lets it arrive.</summary>
    public void Send(Action command, bool keepState = false)
    {
        if (!keepState)
            Player.state = EntityState.Idle;
        command();
        World.RunFrames(3);
    }
}
