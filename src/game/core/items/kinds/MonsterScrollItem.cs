namespace Nimbora.Game;

/// <summary>A scroll that calls monsters up beside its reader.</summary>
public sealed class MonsterScrollItem : UsableItem
{
    public SpawnInfo[] spawns { get; init; } = [];

    /// <summary>
    /// Each monster lands within its distance of the reader, to the left or right: the second coordinate of the
    /// drawn point goes to the depth, which a flat world does not have. A scroll calls them once: where it was read
    /// is no monster's home, so once fallen they stay gone.
    /// </summary>
    public override void Use(Player player, int inventoryIndex)
    {
        base.Use(player, inventoryIndex);
        foreach (var spawn in spawns)
        {
            for (var i = 0; spawn.monster != null && i < spawn.amount; i++)
            {
                var drawn = player.Stage.Random.InUnitDisc();
                spawn.monster.Spawn(player.Position + new Vector2(drawn.X * spawn.distanceMultiplier, 0))
                    .selfRespawn = false;
            }
        }

        player.TakeOneFrom(inventoryIndex);
    }

    public sealed record SpawnInfo
    {
        public ScriptableMonster? monster { get; init; }

        public int amount { get; init; }

        public float distanceMultiplier { get; init; }
    }
}
