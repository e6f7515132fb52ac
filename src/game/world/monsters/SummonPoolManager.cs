using System.Diagnostics.CodeAnalysis;
using Torvek.Utils;

namespace Nimbora.Game;

/// <summary>Keeps a boss's helpers hidden until it calls them, and takes them away when the fight is over.</summary>
public sealed class SummonPoolManager : Component
{
    private const float spawnRadius = 5;

    private bool running;

    public required Entity summoner { get; init; }

    public required PoolSummonSkill connectedSkill { get; init; }

    /// <summary>The kinds of the helpers, which the server spawns with the boss.</summary>
    public required ScriptableMonster[] Helpers { get; init; }

    /// <summary>The marker at the next summoning point.</summary>
    public SceneObject? FxObject { get; init; }

    /// <summary>The helpers, on the server. One that is hidden is free.</summary>
    public Monster[] pool { get; private set; } = [];

    private bool IsPointChosen => summoner is { state: EntityState.Casting, currentSkill: >= 0 and var index }
        && summoner.skills[index] is { skillStage: > 0 } skill && skill.data == connectedSkill;

    public bool HasFreeEntity() => Array.Exists(pool, static monster => monster.IsHidden());

    /// <summary>One chosen by chance if that one is free, or else the first that is.</summary>
    public bool GetFreeEntity([NotNullWhen(true)] out Monster? monster)
    {
        monster = pool.Length > 0 && pool[Stage.Random.Next(0, pool.Length)] is var drawn && drawn.IsHidden()
            ? drawn
            : Array.Find(pool, static each => each.IsHidden());
        return monster != null;
    }

    /// <summary>A point on the boss's horizontal line, toward its target.</summary>
    public Vector3 GetSpawnPosition()
    {
        var boss = new Vector3(summoner.Position, 0);
        var offset = V3Utils.GetFlatDist(boss, new Vector3((summoner.target ?? summoner).Position, 0));
        return boss + (offset.Length() > spawnRadius ? Vector3.Normalize(offset) * spawnRadius : offset);
    }

    public void UpdateSpawnPosition()
    {
        if (summoner.target != null && HasFreeEntity())
            MarkNear(GetSpawnPosition().AsVector2());
    }

    public void SummonOne()
    {
        if (summoner.target == null || !GetFreeEntity(out var monster))
            return;

        monster.RespawnAt(summoner.lastKnownLocation.AsVector2(), external: true);
        monster.target = summoner.target;
        running = true;
    }

    public void UpdateEntityTarget()
    {
        foreach (var monster in pool)
        {
            if (!monster.IsHidden())
                monster.target = summoner.target;
        }
    }

    protected override void OnActivated()
    {
        connectedSkill.requestStaticUpdate += OnAsked;
        connectedSkill.waitPhase += OnWaitOver;
        connectedSkill.externalCall += OnCalled;
    }

    protected override void OnDeactivated()
    {
        connectedSkill.requestStaticUpdate -= OnAsked;
        connectedSkill.waitPhase -= OnWaitOver;
        connectedSkill.externalCall -= OnCalled;
    }

    protected override void OnFirstFrame()
    {
        if (!summoner.IsServer)
            return;

        // A call whose first stage found no target summons at the last point, which must not be the world's origin.
        MarkNear(summoner.Position);
        pool = Array.ConvertAll(Helpers, kind => kind.Spawn(summoner.Position));
        foreach (var monster in pool)
        {
            (monster.selfRespawn, monster.health) = (false, 0);
            monster.Hide();
        }
    }

    protected override void LateFrameUpdate()
    {
        FxObject?.Active = IsPointChosen;
        FxObject?.Transform.Position = summoner.lastKnownLocation.AsVector2();
        if (!running)
            return;

        if (summoner.health == 0 || (summoner.health == summoner.healthMax && summoner.target == null))
        {
            Array.ForEach(pool, monster => monster.health = 0);
            running = false;
        }

        UpdateEntityTarget();
    }

    protected override void OnDestroyed() => Array.ForEach(pool, monster => monster.SceneObject.Destroy());

    /// <summary>A helper that appeared deep in a wall could neither move nor be hit.</summary>
    private void MarkNear(Vector2 point) =>
        summoner.lastKnownLocation = new Vector3(summoner.agent.NearestValidDestination(point), 0);

    // Bosses of one kind share their skill, so every manager hears every caster.
    private void OnAsked(Entity caster)
    {
        if (caster == summoner)
            PoolSummonSkill.staticValue = HasFreeEntity();
    }

    private void OnWaitOver(Entity caster)
    {
        if (caster == summoner)
            UpdateSpawnPosition();
    }

    private void OnCalled(Entity caster)
    {
        if (caster == summoner)
            SummonOne();
    }
}
