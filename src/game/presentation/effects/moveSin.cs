/*
 * Takes the widget's position on the first frame as the centre and adds a sine of the clock to it
 * each frame, so offsets never pile up.
 */
namespace Nimbora.Game;

/// <summary>Bobs an element of the interface up and down.</summary>
public sealed class moveSin : Component
{
    /// <summary>
    /// The element travels this far to either side of its start.
    /// </summary>
    private const float Amplitude = 10;

    private Vector2 _startPos;

    private Widget _transform => field ??= SceneObject.Get<Widget>();

    protected override void OnFirstFrame() => _startPos = _transform.AnchoredPosition;

    protected override void FrameUpdate() =>
        _transform.AnchoredPosition = _startPos + new Vector2(0, (float)Math.Sin(Clock.Time) * Amplitude);
}
