using Torvek.Utils;

namespace Nimbora.Game;

/// <summary>
/// Waits, a frame at a time, for the next key that the player presses, and binds it. A capture outlives the page that
/// started it, and two that wait together both take the same key.
/// </summary>
public static class KeyCapture
{
    public const string Waiting = "??";

    /// <summary>
    /// Whether a capture waits for a key, or took one in this frame: the key it takes, Escape too, is for it alone.
    /// </summary>
    public static bool TakesKeys => Stage.Current.Service<State>() is var state
        && (state.Waiting > 0 || state.TakenInFrame == Stage.Current.Clock.FrameCount);

    /// <summary>Notes that a capture took its key in this frame.</summary>
    public static void Took() => Stage.Current.Service<State>().TakenInFrame = Stage.Current.Clock.FrameCount;

    public static Routine ForKey(Key id, Label text) => Start(text, key =>
    {
        KeyMapping.SetKeyCode(id, key);
        return KeyMapping.GetSpecialKeyCode(id);
    });

    public static Routine ForAxis(string axis, bool positive, bool alt, Label text) => Start(text, key =>
    {
        KeyMapping.SetAxis(axis, positive, alt, key);
        return key;
    });

    private static Routine Start(Label text, Func<Key, Key> bind) => Stage.Current.Scheduler.Start(Capture(text, bind));

    private static IEnumerable<Wait> Capture(Label text, Func<Key, Key> bind)
    {
        var state = Stage.Current.Service<State>();
        text.Text = Waiting;
        state.Waiting++;
        try
        {
            Key? pressed;
            while ((pressed = InputUtils.GetCurrentKeyDown()) == null)
                yield return Wait.NextFrame;

            text.Text = bind(pressed.Value).ToNiceString();
            Took();
        }
        finally
        {
            state.Waiting--;
        }
    }

    private sealed class State
    {
        public int Waiting { get; set; }

        public int TakenInFrame { get; set; } = -1;
    }
}
