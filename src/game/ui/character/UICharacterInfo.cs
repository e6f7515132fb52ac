/*
 * Copies the local player's level, experience, points and bonuses into the rows and hands the
 * buttons that player's commands. OnActivated publishes the sheet through info and listens to
 * myInput, whose toggle reaches ShouldUpdate and so starts or stops the timer behind UpdateValues.
 * The static TryUpdate refreshes outside that timer. Both ways go through TryGetPlayer first,
 * which keeps player and stats in step with the current character.
 */
namespace Nimbora.Game;

/// <summary>
/// The character sheet: level and experience, the points to spend, and a row for each attribute with a button that
/// spends one. It refreshes once a second while it is open, and at once whenever points are spent.
/// </summary>
public sealed partial class UICharacterInfo : Component
{
    private const float RefreshSeconds = 1;

    /// <summary>
    /// Set by TryGetPlayer together with stats; read either only after that has returned true,
    /// since the character may have been destroyed or replaced.
    /// </summary>
    private Player? player;

    /// <summary>The sheet of this interface.</summary>
    public static UICharacterInfo? info
    {
        get => PerStage<UICharacterInfo, UICharacterInfo>.Value.OrNone();
        private set => PerStage<UICharacterInfo, UICharacterInfo>.Value = value;
    }

    public HotKeyInput myInput { get; }

    public UiStateLine levelStat { get; }

    public UiStateLine maxHealth { get; }

    public UiStateLine healthRegen { get; }

    public UiStateLine maxMana { get; }

    public UiStateLine manaRegen { get; }

    public UiStateLine damage { get; }

    public UiStateLine defense { get; }

    public UiStateLine critical { get; }

    public UiStateLine block { get; }

    public UiStateLine speed { get; }

    public Label pointText { get; }

    public Button resetButton { get; }

    public EntityStats? stats { get; private set; }

    /// <summary>Shows the points as they are now, open or not, when there is a sheet and a character.</summary>
    public static void TryUpdate()
    {
        if (info is { } sheet && sheet.TryGetPlayer())
            sheet.UpdateValues();
    }

    public void ShouldUpdate(bool shouldUpdate)
    {
        // Cancelling first keeps a repeated true from running two timers side by side. The delay
        // of 0 spares an opened sheet a second of old figures.
        CancelTimers(UpdateValues);
        if (shouldUpdate)
            Every(0, RefreshSeconds, UpdateValues);
    }

    public void UpdateValues()
    {
        if (!TryGetPlayer())
            return;

        var (hero, points) = (player!, player!.AttributesSpendable());
        levelStat.nameText.Text = string.Format(LocalizationSystem.LoadLine("Lvl {0}"), hero.level);
        // A bonus of 0 makes SetCurrent print the text alone, such as 40 / 100.
        levelStat.SetCurrent($"{hero.experience} / {hero.experienceMax}", 0);
        levelStat.slider.Value = hero.ExperiencePercent();
        pointText.Text = string.Format(LocalizationSystem.LoadLine("Stat points: {0}"), points);

        var (stat, level, can) = (stats!, hero.level, points > 0);
        // At level 10 with 3 points spent, the caption gets (+3), the value is that of level 13
        // and the bar ends at that of level 20.
        maxHealth.SetValues(hero.atb_healthMax, stat.healthMax, level, hero.healthMaxBonus,
            hero.CmdIncreaseHealthMax, can);
        healthRegen.SetValues(hero.atb_healthRegen, stat.healthNaturalRecoveryRate, level,
            hero.healthNaturalRecoveryRateBonus, hero.CmdIncreaseHealthRegen, can);
        maxMana.SetValues(hero.atb_manaMax, stat.manaMax, level, hero.manaMaxBonus, hero.CmdIncreaseMana, can);
        manaRegen.SetValues(hero.atb_ManaRegen, stat.manaRecoveryRate, level, hero.manaRecoveryRateBonus,
            hero.CmdIncreaseManaRegen, can);
        critical.SetValues(hero.atb_criticalChance, stat.criticalChance, level, hero.criticalChanceBonus,
            hero.CmdIncreaseCritic, can);
        damage.SetValues(hero.atb_physicalDamage, stat.physicalDamage, level, hero.damageBonus,
            hero.CmdIncreaseDamage, can);
        defense.SetValues(hero.atb_physicalDefense, stat.physicalDefense, level, hero.defenseBonus,
            hero.CmdIncreaseDefense, can);
        block.SetValues(hero.atb_blockChance, stat.blockChance, level, hero.blockChanceBonus,
            hero.CmdIncreaseBlock, can);
        speed.SetValuesStatic(stat.speed, level, hero.speedBonus);
        // Bound again at each refresh, as the row buttons are, because hero may be another
        // character than last time.
        resetButton.Clicked.SetListener(hero.CmdClearStats);
    }

    protected override void OnActivated()
    {
        info = this;
        myInput.OnToggle += ShouldUpdate;
        // The result is not needed: this fills player and stats early, or closes a panel that is
        // open without a character.
        TryGetPlayer();
    }

    protected override void OnDeactivated() => myInput.OnToggle -= ShouldUpdate;

    /// <summary>A sheet opened before the character is in the world closes again.</summary>
    private bool TryGetPlayer()
    {
        // A player that still exists but is no longer the local one fails here too, so both fields
        // are fetched anew.
        if (player is { IsDestroyed: false } && player == Player.LocalPlayer)
            return true;

        (player, stats) = (Player.LocalPlayer, Player.LocalPlayer?.stats);
        if (player != null)
            return true;

        // Without a character there is nothing to show; callers get false and must leave player
        // and stats alone.
        if (myInput.panel.Active)
            myInput.Set(false);
        return false;
    }
}
