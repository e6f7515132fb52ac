/*
 * Makes the steps from which an animation is put together, each an action paired with the
 * selection of its targets. Transform steps go through Change, image steps through Paint, and
 * those without targets through Untargeted. No starting value is read here: the player takes a
 * snapshot when a step starts, so a step sets out from wherever its targets stand by then.
 */
using static Nimbora.Game.TweenTransEffectType;
using static Nimbora.Game.TweenTransformationType;

namespace Nimbora.Game;

public static partial class Tween
{
    public static TweenStep Pause(float seconds) => Untargeted(new TimedAction { length = seconds });

    /// <summary>Goes back to the step after the one of this index, until the player is stopped.</summary>
    public static TweenStep RepeatAfter(int index) => Untargeted(new CommandAction { length = 0, gotoIndex = index });

    /// <summary>
    /// The offset is handed over in units of MoveUnit, like the reach of Sway, whereas MoveTo hands
    /// over plain local coordinates.
    /// </summary>
    public static TransformStep MoveBy(Vector2 offset, params Transform[] targets) =>
        Change(Move, Add, new(offset / TransformAction.MoveUnit, 0), targets);

    public static TransformStep MoveTo(Vector2 localPosition, params Transform[] targets) =>
        Change(Move, GoTo, new(localPosition, 0), targets);

    /// <summary>Moves to and fro, as far as <paramref name="reach"/> to either side.</summary>
    public static TransformStep Sway(Vector2 reach, int times, params Transform[] targets) =>
        Change(Move, Sin, new(reach / TransformAction.MoveUnit, 0), targets, times);

    /// <summary>
    /// Snapshots have a z scale of 1, so the growth has 0 there and the goal of ScaleTo has 1.
    /// Neither is meant to change z.
    /// </summary>
    public static TransformStep ScaleBy(float growth, params Transform[] targets) =>
        Change(Scale, Add, new(growth, growth, 0), targets);

    public static TransformStep ScaleTo(float scale, params Transform[] targets) =>
        Change(Scale, GoTo, new(scale, scale, 1), targets);

    public static TransformStep Pulse(float growth, int times, params Transform[] targets) =>
        Change(Scale, Sin, new(growth, growth, 0), targets, times);

    /// <summary>
    /// Only z is set, because a flat transform turns about that axis.
    /// </summary>
    public static TransformStep TurnBy(float degrees, params Transform[] targets) =>
        Change(Rotate, Add, new(0, 0, degrees), targets);

    public static TransformStep TurnTo(float degrees, params Transform[] targets) =>
        Change(Rotate, GoTo, new(0, 0, degrees), targets);

    public static TransformStep Rock(float degrees, int times, params Transform[] targets) =>
        Change(Rotate, Sin, new(0, 0, degrees), targets, times);

    public static TweenStep FadeTo(float alpha, params CanvasGroup[] targets)
    {
        var action = new CanvasGroupAction { alpha = alpha, curve = Curve.EaseInOut };
        return new TweenStep(action, new CanvasGroupSelection(targets.Length, action.name) { canvasGroups = targets });
    }

    /// <summary>
    /// Sets neither kind of change nor curve, so it depends on the defaults of ImageAction.
    /// </summary>
    public static TweenStep Show(Sprite sprite, params Image[] targets) => Paint(new() { sprite = sprite }, targets);

    public static TweenStep TintTo(Color color, params Image[] targets) =>
        Paint(new() { transformationType = TweenImageType.Color, color = color, curve = Curve.EaseInOut }, targets);

    /// <summary>
    /// The linear curve runs through the gradient at an even pace.
    /// </summary>
    public static TweenStep TintThrough(Gradient gradient, params Image[] targets) => Paint(
        new ImageAction
        {
            transformationType = TweenImageType.Color,
            effectType = TweenColorEffectType.Gradient,
            gradient = gradient,
            curve = Curve.Linear,
        },
        targets);

    private static TweenStep Untargeted(TimedAction action) => new(action, new NoneSelection(action.name));

    /// <summary>
    /// The selection keeps the array it is given, so a caller that passes its own array and later
    /// alters it alters the targets too.
    /// </summary>
    private static TweenStep Paint(ImageAction action, Image[] targets) =>
        new(action, new ImageSelection(targets.Length, action.name) { images = targets });

    private static TransformStep Change(
        TweenTransformationType what, TweenTransEffectType how, Vector3 amount, Transform[] targets, int times = 0)
    {
        // Angles and other amounts have separate fields, and the unused one stays zero: TurnBy(90)
        // gives a movement of (0, 0, 0) and an anglesScale of (0, 0, 90). The to-and-fro effects
        // get a constant curve, which Over keeps unless it is given another.
        var action = new TransformAction
        {
            transformationType = what,
            effectType = how,
            numberOfRepeat = times,
            movement = what == Rotate ? default : amount,
            anglesScale = what == Rotate ? amount : default,
            curve = how == Sin ? Curve.Constant(1) : Curve.EaseInOut,
        };
        return new TransformStep(action, new TransformSelection(targets.Length, action.name) { transforms = targets });
    }
}
