/*
 * Shows the progress of the skill being cast, and is hidden unless that skill asks for a bar.
 */
namespace Nimbora.Game;

public sealed partial class UICastBar : PlayerPanel
{
    private Latest<float> shownSeconds;

    public Slider slider { get; }

    public Label skillNameText { get; }

    public Label progressText { get; }

    /// <summary>
    /// The test for -1 must come before the index into skills.
    /// </summary>
    protected override bool IsShownFor(Player player) => player.state == EntityState.Casting
        && player.currentSkill != -1
        && player.skills[player.currentSkill].showCastBar;

    protected override void Refresh(Player player)
    {
        var skill = player.skills[player.currentSkill];
        var remaining = skill.CastTimeRemaining();
        // With 2 seconds to cast and 0.5 remaining, the bar stands at 0.75.
        slider.Value = (skill.castTime - remaining) / skill.castTime;
        skillNameText.Text = skill.name;

        var seconds = MathF.Round(remaining, 1);
        if (shownSeconds.ChangesTo(seconds))
            progressText.Text = FormattableString.Invariant($"{seconds:F1}s");
    }
}
