namespace Nimbora.Game;

/// <summary>Bonuses that count for as long as the skill is learnt. It passes no check, so it is never cast.</summary>
public sealed class PassiveSkill : BonusSkill
{
    public override bool CheckTarget(Entity caster) => false;

    public override bool CheckDistance(Entity caster, int skillLevel, out Vector2 destination)
    {
        destination = caster.Position;
        return false;
    }
}
