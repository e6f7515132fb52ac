namespace Nimbora.Journeys;

internal sealed partial class GameWindow
{
    public void MoveMouse(int x, int y) => screen.Do("mousemove", x, y);

    /// <summary>Presses and releases at once, well within one frame. Button 1 is the left one, 3 the right.</summary>
    public void Click(int x, int y, int button = 1) =>
        screen.Do("mousemove", x, y, "mousedown", button, "mouseup", button);

    public void Click((int X, int Y) place) => Click(place.X, place.Y);

    public void HoldMouse() => screen.Do("mousedown", 1);

    /// <summary>
    /// Presses, moves in a few steps and lets go. The steps are a tenth of a second apart, so that the window sees a
    /// press, a drag and a drop in frames of their own, as a hand would make them.
    /// </summary>
    public void Drag((int X, int Y) from, (int X, int Y) to)
    {
        List<object> steps = ["mousemove", from.X, from.Y, "mousedown", 1, "sleep", 0.1];
        for (var step = 1; step <= 4; step++)
        {
            var share = step / 4f;
            steps.AddRange(["mousemove", (int)(from.X + (to.X - from.X) * share),
                (int)(from.Y + (to.Y - from.Y) * share), "sleep", 0.1]);
        }

        screen.Do([.. steps, "mouseup", 1]);
    }

    public void ReleaseMouse() => screen.Do("mouseup", 1);

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public void TurnWheel(int notches) => screen.Do("click", "--repeat", Math.Abs(notches), notches > 0 ? 4 : 5);

    /// <summary>Taps keys in turn, by their X names: <c>Return</c>, <c>Tab</c>, <c>ctrl+v</c>.</summary>
    public void Press(params string[] keys) => screen.Do(["key", .. keys]);

    public void HoldKey(string key) => screen.Do("keydown", key);

    public void ReleaseKey(string key) => screen.Do("keyup", key);

    public void Type(string text) => screen.Do("type", "--", text);

    public void Resize(Resolution size)
    {
        screen.Do("windowsize", "--sync", window, size.Width, size.Height);
        Size = size;
    }
}
