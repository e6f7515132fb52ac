/*
 * Chooses who receives a single-creature buff and then gives it. CheckTarget stores the answer of
 * CorrectedTarget in caster.target, and Apply takes its recipient from there, testing it again
 * because the target can die or be replaced in between. SetTarget aims for a player beforehand,
 * and its choice still has to pass the same checks.
 */
namespace Nimbora.Game;

/// <summary>Buffs one creature: a friend or the caster when it is favourable, an enemy when it is harmful.</summary>
public sealed class TargetBuffSkill : BuffSkill
{
    private const int SearchBeyondRange = 2;

    public bool canBuffSelf { get; init; } = true;

    public bool canBuffOthers { get; init; }

    /// <summary>Whether a target means the caster no harm.</summary>
    public static bool IsPassive(Player caster, Entity? target) =>
        target is Player other ? other.target != caster : target != null && target == caster.activePet;

    /// <summary>
    /// A suitable other creature wins over the caster. With both flags set and an unsuitable
    /// target, the result is the caster; with only canBuffOthers set it is null.
    /// </summary>
    public Entity? CorrectedTarget(Entity caster) =>
        canBuffOthers && caster.target is { } other && other != caster && Suits(caster, other) ? other
        : canBuffSelf ? caster
        : null;

    /// <summary>
    /// The assignment is a lasting side effect: a null answer clears the caster's target, and then
    /// fails the pattern just as a dead target does.
    /// </summary>
    public override bool CheckTarget(Entity caster) =>
        (caster.target = CorrectedTarget(caster)) is { health: > 0 } && (isPositive || CanAttackTarget(caster));

    public override void SetTarget(Entity caster, int skillLevel)
    {
        // A player's present target is kept only if the buff could go to it and IsPassive accepts
        // it; having no target counts as not passive.
        if (TouchPlayer(caster) is not { } player || (isPositive && canBuffOthers && IsPassive(player, player.target)))
            return;

        // The cast drops the fraction before the margin is added, so a range of 4.5 searches up to
        // 6.
        if (isPositive && canBuffSelf)
            player.CmdSetTarget(player.Identity);
        else
            player.TargetNearest(attacking: !isPositive, (int)castRange.Get(skillLevel) + SearchBeyondRange);
    }

    public override bool CheckDistance(Entity caster, int skillLevel, out Vector2 destination) =>
        ReachesTarget(caster, skillLevel, out destination);

    public override void Apply(Entity caster, int skillLevel, Vector2 direction, ref Skill activeSkill) =>
        Apply(caster, skillLevel, direction);

    /// <summary>
    /// Buffs the caster's target. A favour for anyone but a party member or a pet stays with the caster.
    /// </summary>
    public void Apply(Entity caster, int skillLevel, Vector2 direction)
    {
        if (caster.target is not { health: > 0 } recipient || !(isPositive || caster.CanAttack(recipient)))
            return;

        // The caster's target changes too, not just the recipient. A caster that is not a player
        // has no companions, so its favourable buffs land on itself.
        if (isPositive && !IsCompanion(caster, recipient))
            caster.target = recipient = caster;
        Debug.LogFormat("Adding buff, skill level = {0}", skillLevel);
        Give(caster, recipient, skillLevel);
    }

    private static bool IsCompanion(Entity caster, Entity other) =>
        caster is Player player && (other is Player ? player.party.Contains(other.name) : other == player.activePet);

    /// <summary>
    /// Two players under a harmful buff fall to the second arm and suit by equal type alone;
    /// whether the attack is allowed is left to CheckTarget.
    /// </summary>
    private bool Suits(Entity caster, Entity other) => (caster, other) switch
    {
        (Player player, Player friend) when isPositive => player.IsAlliedWith(friend),
        _ => other.GetType() == caster.GetType() || caster.CanAttack(other),
    };
}
