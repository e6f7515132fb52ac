namespace Nimbora.Game.Tests;

/// <summary>Trigger areas of portals and arena doors, built on a test world as a map would place them.</summary>
public static class Gateways
{
    extension(TestWorld world)
    {
        /// <summary>A trigger of one unit square around a point.</summary>
        public T Place<T>(T gateway, Vector2 at, float size = 1) where T : Component
        {
            var area = new SceneObject(typeof(T).Name, gateway)
            {
                Layer = Layers.IgnoreRaycast,
                Transform = { Position = at },
            };
            area.Add(new BoxCollider { Size = new(size), IsTrigger = true });
            world.Add(area);
            return gateway;
        }

        /// <summary>A door that both sides know, as a map's are.</summary>
        public Door PlaceDoor(Vector2 at = default)
        {
            var door = new Door();
            world.Add(new SceneObject("Door", new NetworkIdentity { SceneKey = "Door" }, door) { Transform = { Position = at } });
            if (world.Server.IsActive)
                world.Server.Spawn(door.SceneObject);
            return door;
        }

        /// <summary>Warps a player and lets the triggers notice.</summary>
        public void Step(Player player, Vector2 to)
        {
            player.agent.Warp(to);
            world.RunFrames(3);
        }
    }
}
