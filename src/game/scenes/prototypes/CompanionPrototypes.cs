/*
 * Turns a companion template into a prototype that builds either a pet or a mount. Both start from
 * a CreatureBody, whose shared parts are handed to the behaviour component that is then added to
 * the same root. They differ in movement: a pet gets the networked agent pair of SteeredByServer,
 * a mount a NoNetAgent around the body's agent. Without graphics the sound source, animator and
 * overlays stay null, so a server builds the same creature without them.
 */
namespace Nimbora.Game;

internal static class CompanionPrototypes
{
    /// <summary>
    /// The kind is tested inside the delegate, so a template that is neither pet nor mount throws
    /// when the prototype is built, not when it is asked for here.
    /// </summary>
    public static Prototype Of(ScriptableCompanion template) => new($"companions/{template.name}", () => template switch
    {
        ScriptablePet pet => BuildPet(pet),
        ScriptableMount mount => BuildMount(mount),
        _ => throw new ContentException(template.name, "it is neither a pet nor a mount"),
    });

    private static SceneObject BuildPet(ScriptablePet template)
    {
        var body = new CreatureBody(template.name, template.size);
        // The initializer runs before Root.Add receives the pet, so the agents that
        // SteeredByServer adds come ahead of Pet among the root's components.
        body.Root.Add(new Pet
        {
            agent = body.SteeredByServer(),
            collider = body.Collider,
            inventory = body.Inventory,
            audioSource = body.AudioSource,
            _effectMount = body.EffectMount,
            damagePopupTemplate = body.DamagePopupTemplate,
            animator = body.AddFigure(template.animController),
            ownerNameOverlay = body.AddLabel("Owner", line: 0),
            stunnedOverlay = body.AddStunnedOverlay(line: 1),
            stats = template.stats,
            skillTemplates = template.skillTemplates,
            deathTime = template.deathTime,
            maxLevel = template.maxLevel,
            _experienceMax = template.experienceMax,
            returnDistance = template.returnDistance,
            followDistance = template.followDistance,
            teleportDistance = template.teleportDistance,
            attackToMoveRangeRatio = template.attackToMoveRangeRatio,
        });
        return body.Root;
    }

    /// <summary>Clicks pass through a mount to its rider, and no creature reckons with it.</summary>
    private static SceneObject BuildMount(ScriptableMount template)
    {
        var body = new CreatureBody(template.name, template.size);
        body.Root.Layer = Layers.IgnoreRaycast;
        // The height counts from the root's position, which is the creature's feet, since the
        // body's collider is raised by half its height.
        var seat = body.Root.AddChild(new SceneObject("Seat") { Transform = { LocalPosition = new(0, template.seatHeight) } });
        body.Root.Add(new Mount
        {
            agent = body.Root.Add(new NoNetAgent { agent = body.Agent }),
            collider = body.Collider,
            inventory = body.Inventory,
            audioSource = body.AudioSource,
            _effectMount = body.EffectMount,
            animator = body.AddFigure(template.animController),
            stats = template.stats,
            deathTime = template.deathTime,
            seat = seat.Transform,
            mountSpeed = template.speed,
        });
        return body.Root;
    }
}
