namespace Nimbora.Game;

public partial class Player
{
    /// <summary>Nothing for a victim 20 levels below, and up to double for one 40 levels above.</summary>
    public static long BalanceExpReward(long reward, int attackerLevel, int victimLevel)
    {
        var gap = victimLevel - attackerLevel;
        var steps = Math.Clamp(gap > 0 ? gap / 2 : gap, -20, 20);
        return Math.Max((long)MathF.Round((steps * 0.05f + 1) * reward), 0);
    }

    /// <summary>An equal share, rounded up and balanced for the member's level.</summary>
    public static long CalculatePartyExperienceShare(long total, int memberCount, int memberLevel, int killedLevel) =>
        BalanceExpReward((long)MathF.Ceiling((float)total / memberCount), memberLevel, killedLevel);

    public void OnDamageDealtToMonster(Monster monster)
    {
        if (WarnsWithoutServer() || monster.health > 0)
            return;

        var reward = FactionSystem.PlayerHasPowerups(this, false)
            ? FactionSystem.GetFaction(faction).dataBuff.ExpGainPerKill(monster.rewardExperience)
            : monster.rewardExperience;
        if (InParty() && party.shareExperience)
        {
            var members = GetPartyMembersInProximity();
            foreach (var member in members)
            {
                member.experience += CalculatePartyExperienceShare(reward, members.Count, member.level, monster.level);
                member.QuestsOnKilled(monster);
            }
        }
        else
        {
            experience += BalanceExpReward(reward, level, monster.level);
            QuestsOnKilled(monster);
        }

        // Loot is rolled for the monster's target, and one that fell to the first blow has not chosen any.
        monster.target ??= this;

        // The pet earns the whole reward, for its own level, however the owner's share was reckoned.
        if (activePet is { } pet)
            pet.experience += BalanceExpReward(reward, pet.level, monster.level);
    }
}
