/*
 * Shows level and progress, rewriting the text when either changes: level 12 with a share of
 * 0.4567 reads "Lv.12 (45.67%)".
 */
namespace Nimbora.Game;

public sealed partial class UIExperienceBar : PlayerPanel
{
    private Latest<(int, float)> shown;

    public Slider slider { get; }

    public Label statusText { get; }

    protected override void Refresh(Player player)
    {
        var share = player.ExperiencePercent();
        slider.Value = share;
        if (shown.ChangesTo((player.level, share)))
            statusText.Text = FormattableString.Invariant($"Lv.{player.level} ({share * 100:F2}%)");
    }
}
