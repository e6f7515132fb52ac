/*
 * Builds the level-up banner's objects and hands the same band and wing widgets to the animation,
 * which then resizes and turns them each frame.
 */
using static Nimbora.Game.Flourish;

namespace Nimbora.Game;

public sealed partial class LevelUpAnim
{
    /// <summary>The crest with the new level on it, between its wings and over its bands; hidden until shown.</summary>
    public static SceneObject Banner(Label level)
    {
        // Sliced, since LetDown keeps their width but drives their height between 0 and 200.
        var (band, band2) = (Piece("levelup_band", new(-26, -30), ImageMode.Sliced),
            Piece("levelup_band", new(26, -30), ImageMode.Sliced));
        // The wings turn by opposite angles, up to 4 degrees, each about its own sprite's pivot.
        var (wing1, wing2) = (Piece("levelup_wing", new(-46, 10)), Piece("levelup_wing_right", new(46, 10)));
        var crest = Piece("levelup_crest", Vector2.Zero).SceneObject.Holding(
            Layouts.Label("Level", Theme.Small with { Color = Theme.Gold }).Centred().Off(0, 18),
            level.Centred().Off(0, -8));

        // Later children draw in front, so the crest comes last to cover the bands and wings.
        return new SceneObject("Level up", new Widget { Anchor = new Anchor(0.5f, 0.68f), Pivot = new(0.5f) })
            .Holding(band, band2, wing1, wing2, crest)
            .Playing(new LevelUpAnim
            {
                sizeCurve = Curve.Overshoot,
                bandsCurve = Curve.EaseOut,
                wing1 = wing1,
                wing2 = wing2,
                band = band,
                band2 = band2,
            });
    }
}
