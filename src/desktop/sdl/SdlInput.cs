/*
 * Registers a native callback with SDL and translates each event it receives into a call on the
 * input state. SDL can hold only a raw pointer, so a GC handle travels as the callback's state and
 * leads the static method back to this object. Positions are converted on the way, from SDL's
 * origin at the upper left to the engine's at the lower left. The callback stays registered until
 * disposal.
 */
using System.Runtime.InteropServices;

namespace Nimbora.Desktop;

/// <summary>
/// Feeds the input state with SDL's events as MonoGame pumps them. Polling the devices once a frame instead would
/// lose every press that is shorter than the frame.
/// </summary>
internal sealed unsafe class SdlInput : IDisposable
{
    private static readonly delegate* unmanaged<nint, SdlEvent*, int> Watcher = &Watch;

    private readonly InputState input;
    private readonly IScreen screen;
    /// <summary>
    /// Not readonly, because disposing changes the handle in place; on a readonly field it would
    /// change a copy.
    /// </summary>
    private GCHandle<SdlInput> self;

    public SdlInput(InputState input, IScreen screen)
    {
        this.input = input;
        this.screen = screen;
        self = new GCHandle<SdlInput>(this);
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        // The input state makes a mouse of the first finger itself.
        Sdl.SetHint("SDL_TOUCH_MOUSE_EVENTS", "0");
        // Comes last, since events may arrive as soon as the watch is added and need the fields
        // above. The handle also keeps this object from being collected while SDL refers to it.
        Sdl.AddEventWatch(Watcher, GCHandle<SdlInput>.ToIntPtr(self));
    }

    public void Dispose()
    {
        // The watch goes before the handle, or an event in between would look up a freed handle.
        Sdl.RemoveEventWatch(Watcher, GCHandle<SdlInput>.ToIntPtr(self));
        self.Dispose();
    }

    [UnmanagedCallersOnly]
    private static int Watch(nint state, SdlEvent* happened)
    {
        GCHandle<SdlInput>.FromIntPtr(state).Target.Feed(happened);
        return 0;
    }

    /// <summary>
    /// Keeps the low 24 bits of SDL's 64-bit id, so the result fits an int and is never negative.
    /// </summary>
    private static int FingerOf(SdlEvent* touch) => (int)(touch->FingerId & 0xFFFFFF);

    private void Feed(SdlEvent* happened)
    {
        switch (happened->Type)
        {
            case SdlEventType.KeyDown:
                input.FeedKeyDown(SdlKeys.KeyOf(happened->KeyCode, happened->ScanCode));
                break;
            case SdlEventType.KeyUp:
                input.FeedKeyUp(SdlKeys.KeyOf(happened->KeyCode, happened->ScanCode));
                break;
            case SdlEventType.TextInput:
                // Reads UTF-8 up to the terminating zero. The pointer lies inside the event
                // itself, so the result is not null.
                input.FeedText(Marshal.PtrToStringUTF8((nint)happened->Text)!);
                break;
            case SdlEventType.MouseMotion:
                input.FeedMouseMove(MouseOf(happened));
                break;
            case SdlEventType.MouseButtonDown:
                // The pointer is moved first, so that the press counts at its own place even if no
                // motion event came before it.
                input.FeedMouseMove(MouseOf(happened));
                input.FeedKeyDown(SdlKeys.ButtonOf(happened->MouseButton));
                break;
            case SdlEventType.MouseButtonUp:
                input.FeedKeyUp(SdlKeys.ButtonOf(happened->MouseButton));
                break;
            case SdlEventType.MouseWheel:
                input.FeedWheel(happened->WheelNotches);
                break;
            case SdlEventType.FingerDown:
                input.FeedFingerDown(FingerOf(happened), PlaceOf(happened));
                break;
            case SdlEventType.FingerMotion:
                input.FeedFingerMove(FingerOf(happened), PlaceOf(happened));
                break;
            case SdlEventType.FingerUp:
                input.FeedFingerUp(FingerOf(happened), PlaceOf(happened));
                break;
            case SdlEventType.Window when happened->WindowChange == SdlEvent.FocusLost:
                input.FeedFocusLost();
                break;
        }
    }

    /// <summary>The middle of the pixel under the mouse, so that it is never on the edge between two widgets.</summary>
    private Vector2 MouseOf(SdlEvent* mouse) => new(mouse->MouseX + 0.5f, screen.Size.Y - mouse->MouseY - 0.5f);

    /// <summary>
    /// Scales the fractions to the screen and turns y upward: on a screen of 1000 x 500, a touch at
    /// (0.25, 0.2) becomes (250, 400).
    /// </summary>
    private Vector2 PlaceOf(SdlEvent* touch) =>
        new Vector2(touch->FingerPlace.X, 1 - touch->FingerPlace.Y) * screen.Size;
}
