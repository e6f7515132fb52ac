namespace Nimbora.Game;

/// <summary>Brings a villager into the world once the server runs, where the map puts it.</summary>
public sealed class NpcSpawn : Component
{
    /// <summary>The class of the map object that places one; its name is the template's.</summary>
    public const string MapClass = nameof(Npc);

    public required ScriptableNpc Template { get; init; }

    public Vector2? teleportTo { get; init; }

    protected override void FrameUpdate()
    {
        if (!Stage.Network.Server.IsActive)
            return;

        Enabled = false;
        Template.Spawn(Transform.Position, teleportTo);
    }
}
