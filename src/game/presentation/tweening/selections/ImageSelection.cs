/*
 * Lets a step change the sprite or colour of images, remembering both so that either can be put
 * back.
 */
namespace Nimbora.Game;

public readonly record struct SmartImageSaver(Sprite? sprite, Color color);

public sealed class ImageSelection(int size, string name) : TargetSelection<Image, SmartImageSaver>(size, name)
{
    public Image[] images { get => Targets; set => Targets = value; }

    protected override SmartImageSaver Snapshot(Image target) => new(target.Sprite, target.Color);

    protected override void Restore(Image target, SmartImageSaver saved) => (target.Sprite, target.Color) = saved;

    /// <summary>
    /// The cast fails on a step of another kind, which is why IsSameType checks the pairs.
    /// </summary>
    protected override void Show(TimedAction step, int index, float timer) =>
        ((ImageAction)step).Execute(images[index], savers[index], timer);
}
