namespace Nimbora.Game;

/// <summary>Brings a monster into the world once the server runs. The monster then respawns by itself.</summary>
public sealed class MonsterSpawn : Component
{
    public required ScriptableMonster Template { get; init; }

    protected override void FrameUpdate()
    {
        if (!Stage.Network.Server.IsActive)
            return;

        Enabled = false;
        Template.Spawn(Transform.Position);
    }
}
