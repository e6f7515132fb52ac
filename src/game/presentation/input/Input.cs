namespace Nimbora.Game;

/// <summary>
/// The game's door to keys, mouse and fingers. Everything is read through it, so that rebound keys and the on-screen
/// controls reach every reader.
/// </summary>
public static partial class Input
{
    public static bool anyKey => State.IsAnyHeld;

    public static bool anyKeyDown => State.AnyWentDown;

    public static string TypedText => State.TypedText;

    public static Vector2 mousePosition => State.MousePosition;

    public static Vector2 MouseScroll => State.Scroll;

    public static bool HasMouse => !State.MouseActsAsFinger;

    public static ReadOnlySpan<Touch> Touches => State.Touches;

    public static int touchCount => Touches.Length;

    private static InputState State => Stage.Current.Input;

    private static NamedControls Named => Stage.Current.Service<NamedControls>();

    public static bool GetKey(Key key) => State.IsHeld(KeyMapping.GetSpecialKeyCode(key));

    public static bool GetKeyDown(Key key) => State.WentDown(KeyMapping.GetSpecialKeyCode(key));

    public static bool GetKeyUp(Key key) => State.WentUp(KeyMapping.GetSpecialKeyCode(key));

    /// <summary>The key itself, whatever the player bound to it.</summary>
    public static bool GetRealKey(Key key) => State.IsHeld(key);

    /// <inheritdoc cref="GetRealKey"/>
    public static bool GetRealKeyDown(Key key) => State.WentDown(key);

    /// <inheritdoc cref="GetRealKey"/>
    public static bool GetKey(string keyName) => State.IsHeld(KeyNamed(keyName));

    /// <inheritdoc cref="GetRealKey"/>
    public static bool GetKeyDown(string keyName) => State.WentDown(KeyNamed(keyName));

    /// <inheritdoc cref="GetRealKey"/>
    public static bool GetKeyUp(string keyName) => State.WentUp(KeyNamed(keyName));

    public static bool GetMouseButton(int button) => State.IsHeld(Key.Mouse0 + button);

    public static bool GetMouseButtonDown(int button) => State.WentDown(Key.Mouse0 + button);

    public static bool GetMouseButtonUp(int button) => State.WentUp(Key.Mouse0 + button);

    public static Touch GetTouch(int index) => Touches[index];

    /// <summary>The bound keys and the joystick added up, so it may reach beyond 1.</summary>
    public static float GetAxisRaw(string name) => KeyMapping.GetAxisRaw(name) + GetAxisMobile(name);

    public static float GetAxis(string name) => Named.Axis(name) + GetAxisMobile(name);

    public static bool GetButton(string name) => Named.IsHeld(name) || GetButtonMobile(name);

    public static bool GetButtonDown(string name) => Named.WentDown(name) || GetButtonDownMobile(name);

    public static bool GetButtonUp(string name) => Named.WentUp(name) || GetButtonUpMobile(name);

    private static Key KeyNamed(string name) =>
        Enum.TryParse<Key>(name, ignoreCase: true, out var key) ? key : Key.None;
}
