namespace Nimbora.Game;

/// <summary>
/// Spells out an animation in a layout. Unless told otherwise, a step takes a second and eases in and out.
/// <code>
/// intro = panel.Add(Tween.Once(
///     Tween.FadeTo(1, group).Over(0.4f).WithNext(),
///     Tween.MoveBy(new(0, 24), buttons).Staggered(0.1f).Over(0.3f, Curve.Overshoot),
///     Tween.Pause(2)));
/// </code>
/// </summary>
public static partial class Tween
{
    public static TweeningPlayer Once(params TweenStep[] steps) => Player(new(), steps);

    /// <summary>Plays again and again until stopped, each pass from where the last one ended.</summary>
    public static TweeningPlayer Loop(params TweenStep[] steps) => Player(new() { isLoopable = true }, steps);

    /// <summary>Shows its object only while it plays.</summary>
    public static TweeningPlayer Popup(params TweenStep[] steps) => Player(new() { isPopupAnim = true }, steps);

    /// <summary>Has the targets put back as they were after every pass.</summary>
    public static TweeningPlayer Resetting(this TweeningPlayer player)
    {
        player.anim.canReset = true;
        return player;
    }

    private static TweeningPlayer Player(TweeningAnimation animation, TweenStep[] steps)
    {
        animation.actions = [.. steps.Select(step => step.Action)];
        animation.Validate();
        return new TweeningPlayer { anim = animation, actions = [.. steps.Select(step => step.Selection)] };
    }
}
