namespace Nimbora.Engine;

public sealed partial class InputState
{
    private readonly Queue<Report> waiting = new();

    private enum ReportKind
    {
        KeyDown,
        KeyUp,
        Text,
        MouseMove,
        Wheel,
        FingerDown,
        FingerMove,
        FingerUp,
        FocusLost,
    }

    /// <summary>Whether some of what was fed has not yet had its frame.</summary>
    public bool HasWaitingEvents => waiting.Count > 0;

    /// <summary>A key or a mouse button went down. For a key that is already held, this is a repeat.</summary>
    public void FeedKeyDown(Key key) => waiting.Enqueue(new(ReportKind.KeyDown, key));

    public void FeedKeyUp(Key key) => waiting.Enqueue(new(ReportKind.KeyUp, key));

    public void FeedText(string text) => waiting.Enqueue(new(ReportKind.Text, Text: text));

    /// <summary>Positions are screen pixels from the lower left. Buttons act where the mouse last moved to.</summary>
    public void FeedMouseMove(Vector2 position) => waiting.Enqueue(new(ReportKind.MouseMove, Point: position));

    public void FeedWheel(Vector2 notches) => waiting.Enqueue(new(ReportKind.Wheel, Point: notches));

    /// <summary>A finger's id is any number from 0 up that no other finger on the screen has.</summary>
    public void FeedFingerDown(int fingerId, Vector2 position) => Feed(ReportKind.FingerDown, fingerId, position);

    public void FeedFingerMove(int fingerId, Vector2 position) => Feed(ReportKind.FingerMove, fingerId, position);

    public void FeedFingerUp(int fingerId, Vector2 position) => Feed(ReportKind.FingerUp, fingerId, position);

    /// <summary>Lets go of every key, button and finger, since their releases will go to another window.</summary>
    public void FeedFocusLost() => waiting.Enqueue(new(ReportKind.FocusLost));

    private void Feed(ReportKind kind, int fingerId, Vector2 position) =>
        waiting.Enqueue(new(kind, Point: position, FingerId: fingerId));

    private readonly record struct Report(
        ReportKind Kind, Key Key = Key.None, Vector2 Point = default, int FingerId = 0, string? Text = null);
}
