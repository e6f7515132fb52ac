/*
 * Builds monsters from their templates: a CreatureBody steered by the server, a Monster component
 * on it, and extras that depend on the template. The Monster is added first and then filled from
 * the template, because the aggro area and the summon pool both keep a reference to it. The aggro
 * area exists only where a server is active during the build, so a pure client's copy has none.
 */
namespace Nimbora.Game;

internal static class MonsterPrototypes
{
    public static Prototype Of(ScriptableMonster template) => new($"monsters/{template.name}", () => Build(template));

    private static SceneObject Build(ScriptableMonster template)
    {
        var body = new CreatureBody(template.name, template.size);
        body.Root.Layer = Layers.Monsters;
        var monster = body.Root.Add(new Monster
        {
            agent = body.SteeredByServer(),
            collider = body.Collider,
            inventory = body.Inventory,
            audioSource = body.AudioSource,
            _effectMount = body.EffectMount,
            damagePopupTemplate = body.DamagePopupTemplate,
            animator = body.AddFigure(template.animController),
            namo = body.AddLabel("Name", line: 0),
            stunnedOverlay = body.AddStunnedOverlay(line: 1),
            lvlmin = template.lvlmin,
            lvlmax = template.lvlmax,
            isBoss = template.isBoss,
            bossType = template.bossType,
            skillTemplates = template.skillTemplates,
        });
        monster.ApplyScriptableMonster(template);

        // A radius of zero or less gives a monster no area at all, so nothing enters its aggro
        // trigger.
        if (template.aggroRadius > 0 && Stage.Current.Network.Server.IsActive)
            body.Root.AddChild(BuildAggroArea(monster, template.aggroRadius));
        if (template.pool.Length > 0)
            AddPool(monster, template);
        return body.Root;
    }

    /// <summary>Offering every monster its own pack at every step would be most of a server's work.</summary>
    private static SceneObject BuildAggroArea(Monster owner, float radius) => new(
        "Aggro area",
        new CircleCollider { Radius = radius, IsTrigger = true, Notices = LayerMask.All.Without(Layers.Monsters) },
        new AggroArea { owner = owner })
    {
        Layer = Layers.IgnoreRaycast,
    };

    /// <summary>
    /// A template with a pool must also list a PoolSummonSkill: First takes the earliest in
    /// skillTemplates and throws if there is none, which fails the whole build. The marker is
    /// optional and hangs on the boss as a plain picture without a network identity of its own.
    /// </summary>
    private static void AddPool(Monster boss, ScriptableMonster template) => boss.SceneObject.Add(new SummonPoolManager
    {
        summoner = boss,
        connectedSkill = template.skillTemplates.OfType<PoolSummonSkill>().First(),
        Helpers = template.pool,
        FxObject =
            template.summonMarker is { } marker ? boss.SceneObject.AddChild(EffectPrototypes.Picture(marker)) : null,
    });
}
