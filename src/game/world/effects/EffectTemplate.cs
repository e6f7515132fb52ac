namespace Nimbora.Game;

/// <summary>How a skill's effect looks and behaves: an animation, or else one still sprite.</summary>
[TemplateFolder("effects", example: "Swing")]
public abstract class EffectTemplate : Template<EffectTemplate>
{
    public AnimatorController? animController { get; init; }

    public Sprite? sprite { get; init; }

    public SortingLayer layer { get; init; } = SortingLayer.AboveEntities;

    public Prototype Prototype => field ??= EffectPrototypes.Networked(this);

    internal abstract SkillEffect CreateBehaviour(Animator? animator);
}

public abstract class EffectTemplate<T> : EffectTemplate where T : SkillEffect
{
    /// <summary>
    /// Shows a copy to all clients, at the target's position unless <paramref name="prepare"/> moves it.
    /// </summary>
    public void Spawn(Entity caster, Entity target, Action<T>? prepare = null) =>
        Spawn(caster, target, target.Position, prepare);

    /// <summary>Shows a copy to all clients, starting at <paramref name="position"/>.</summary>
    public void Spawn(Entity caster, Entity target, Vector2 position, Action<T>? prepare = null)
    {
        var effect = Prototype.Create(position).Get<T>();
        (effect.caster, effect.target) = (caster, target);
        prepare?.Invoke(effect);
        caster.Network.Server.Spawn(effect.SceneObject);
    }
}

public sealed class OneTimeEffect : EffectTemplate<OneTimeTargetSkillEffect>
{
    public float time { get; init; } = 1;

    public bool followTarget { get; init; } = true;

    /// <summary>
    /// Whether it plays where its caster marked the ground for an attack on an area, and stays there, rather than
    /// on its target: a volley that falls where the enemy stood, not on the archer who looses it.
    /// </summary>
    public bool atMark { get; init; }

    /// <summary>Shows a copy on <paramref name="target"/>, or where its caster marked the ground.</summary>
    public void Show(Entity caster, Entity target)
    {
        if (atMark)
            Spawn(caster, target, caster.lastKnownLocation.AsVector2());
        else
            Spawn(caster, target);
    }

    internal override SkillEffect CreateBehaviour(Animator? animator) =>
        new OneTimeTargetSkillEffect { time = time, followTarget = followTarget && !atMark, stays = atMark };
}

public sealed class TurningEffect : EffectTemplate<OneTimeTargetRotatingSkillEffect>
{
    public float time { get; init; } = 1;

    public bool followCaster { get; init; }

    internal override SkillEffect CreateBehaviour(Animator? animator) =>
        new OneTimeTargetRotatingSkillEffect { time = time, followCaster = followCaster, animator = animator };
}

public sealed class AuraEffect : EffectTemplate<BuffSkillEffect>
{
    internal override SkillEffect CreateBehaviour(Animator? animator) => new BuffSkillEffect();
}

/// <summary>Its picture points to the right.</summary>
public sealed class ProjectileEffect : EffectTemplate<ProjectileSkillEffect>
{
    public float speed { get; init; } = 25;

    public OneTimeEffect? destroyFx { get; init; }

    internal override SkillEffect CreateBehaviour(Animator? animator) => new ProjectileSkillEffect
    {
        speed = speed,
        destroyFx = destroyFx == null ? null : EffectPrototypes.Local(destroyFx),
    };
}
