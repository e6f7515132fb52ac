/*
 * Binds a handful of native SDL functions and wraps those that need care with memory, failure or
 * start-up order. The static constructor maps the one library name used by the imports to the file
 * name of the current platform, before any of them is called. The wrappers turn native results
 * into plain values: a bool, a nullable number or a managed string.
 */
using System.Runtime.InteropServices;

namespace Nimbora.Desktop;

/// <summary>The few calls into MonoGame's own copy of SDL that MonoGame does not pass on.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";
    private const uint Video = 0x20;

    /// <summary>
    /// The runtime accepts only one resolver per assembly, so any further library must be added to
    /// this one. Returning 0 leaves other names to the runtime's usual search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly,
        (name, assembly, path) => name == Library ? NativeLibrary.Load(FileName, assembly, path) : 0);

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    /// <summary>Whether a window would be seen. Left to itself, SDL settles for drawing into nothing.</summary>
    public static bool FindDisplay()
    {
        // Asked for a display that it does not have, Wayland complains on the console.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SetHint("SDL_VIDEODRIVER", "x11");

        // SDL picks its driver while video starts, so the hint above has to be set first. Success
        // alone is not enough, since SDL also counts a driver without a visible window as started;
        // hence the check of the name.
        return InitSubSystem(Video) == 0
            && Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not ("offscreen" or "dummy" or "evdev");
    }

    /// <summary>
    /// SDL returns 0 for success. A failed query or a density that is not positive gives null,
    /// which leaves the fallback to the caller.
    /// </summary>
    public static float? DpiOf(nint window) =>
        GetDisplayDpi(GetWindowDisplayIndex(window), out var dpi, out _, out _) == 0 && dpi > 0 ? dpi : null;

    public static string ReadClipboard()
    {
        var text = GetClipboardText();
        // The text belongs to SDL's allocator, so it is copied into a managed string before it is
        // freed, and it must be freed by SDL itself. A null pointer ends as an empty string.
        var copy = Marshal.PtrToStringUTF8(text);
        Free(text);
        return copy ?? "";
    }

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    /// <summary>
    /// SDL finds the watch by function and state together, so both must equal those given when it
    /// was added.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    private static partial int InitSubSystem(uint systems);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    private static partial int GetWindowDisplayIndex(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayDPI")]
    private static partial int GetDisplayDpi(int display, out float diagonal, out float across, out float down);

    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);
}
