namespace Nimbora.Game;

public partial class Player
{
    /// <summary>The last level that experience can reach.</summary>
    public int maxLevel { get; init; } = 1;

    public ExponentialLong _experienceMax { get; init; } = new(100, 1.1f);

    public long experienceMax => _experienceMax.Get(level);

    /// <summary>Toward the next level. Enough of it brings levels; losing it never costs one.</summary>
    public long experience
    {
        get => local.experience;
        set => local.experience = value <= experience ? Math.Max(value, 0) : SpendOnLevels(value);
    }

    public float ExperiencePercent() => experience == 0 || experienceMax == 0 ? 0 : (float)experience / experienceMax;

    /// <summary>Takes every level that so much experience pays for, and returns what is left of it.</summary>
    private long SpendOnLevels(long gathered)
    {
        var before = level;
        while (gathered >= experienceMax && level < maxLevel)
        {
            gathered -= experienceMax;
            level++;
            (mana, health) = (manaMax, healthMax);
            TargetShowLevelAlert((short)level);
            skillExperience++;
        }

        if (level > before && InGuild())
            GuildSystem.LeveledMember(Guild.name!, name, level);
        return Math.Min(gathered, experienceMax);
    }
}
