using Torvek.Utils;

namespace Nimbora.Game;

/// <summary>
/// Waits, a frame at a time, for the next key that the player presses, and binds it. A capture outlives the page that
/// started it, and two that wait together both take the same key.
/// </summary>
public static class KeyCapture
{
    public const string Waiting = "??";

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
        text.Text = Waiting;
        Key? pressed;
        while ((pressed = InputUtils.GetCurrentKeyDown()) == null)
            yield return Wait.NextFrame;

        text.Text = bind(pressed.Value).ToNiceString();
    }
}
