/*
 * Presents the game's window and graphics device to the engine as a screen: its size, density,
 * modes, clipboard and captures. Changes of mode or vertical sync are first written to the
 * graphics manager and take effect together in one apply step. Captures are only queued when
 * requested; the window's draw step writes them once a frame is painted, while the back buffer
 * still holds it.
 */
using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace Nimbora.Desktop;

internal sealed class DesktopScreen(Xna.Game game, Resolution size) : IScreen
{
    public static readonly Resolution Smallest = new(480, 270);

    private const float UsualDpi = 96;

    private readonly Queue<string> captures = new();

    private readonly Xna.GraphicsDeviceManager manager = new(game)
    {
        PreferredBackBufferWidth = size.Width,
        PreferredBackBufferHeight = size.Height,
        PreferredDepthStencilFormat = DepthFormat.None,
        GraphicsProfile = GraphicsProfile.HiDef,
    };

    public Resolution Resolution =>
        new(Device.PresentationParameters.BackBufferWidth, Device.PresentationParameters.BackBufferHeight);

    public float Dpi => Sdl.DpiOf(game.Window.Handle) ?? UsualDpi;

    /// <summary>
    /// Built on first use and then kept, so a display attached later does not change the list.
    /// </summary>
    public IReadOnlyList<Resolution> SupportedResolutions => field ??=
    [
        .. Device.Adapter.SupportedDisplayModes
            .Select(mode => new Resolution(mode.Width, mode.Height))
            .Where(mode => mode.Width >= Smallest.Width && mode.Height >= Smallest.Height)
            .Distinct()
            .OrderBy(mode => (mode.Width, mode.Height)),
    ];

    public bool IsFullScreen => manager.IsFullScreen;

    /// <summary>There is one until the game says otherwise, since not every display can hold frames back.</summary>
    public int? FrameCap { get; set; } = 60;

    public bool VerticalSync
    {
        get => manager.SynchronizeWithVerticalRetrace;
        set
        {
            if (value == VerticalSync)
                return;

            manager.SynchronizeWithVerticalRetrace = value;
            // The current size is passed on, so that switching vertical sync leaves the window as
            // large as it is.
            Apply(Resolution);
        }
    }

    public string Clipboard { get => Sdl.ReadClipboard(); set => Sdl.SetClipboardText(value); }

    /// <summary>
    /// Exists only once the game has initialised its graphics, so the members that go through it
    /// must not be used before then.
    /// </summary>
    private GraphicsDevice Device => manager.GraphicsDevice;

    public void SetMode(Resolution resolution, bool fullScreen)
    {
        // At the display's own size a borderless window fills it without the flicker of a change of mode.
        var display = Device.Adapter.CurrentDisplayMode;
        // On a 1920 x 1080 display, asking for 1280 x 720 switches the display's mode, and asking
        // for 1920 x 1080 does not. While the screen is already full, the earlier choice stands.
        if (!IsFullScreen)
            manager.HardwareModeSwitch = resolution != new Resolution(display.Width, display.Height);
        manager.IsFullScreen = fullScreen;
        Apply(resolution);
    }

    public void Capture(string path) => captures.Enqueue(path);

    public void OpenInBrowser(Uri address)
    {
        // The shell opens whatever an address names, including files and programs, so anything but
        // a web address is refused before it gets there.
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" })
            throw new ArgumentException($"{address} is not a web address.", nameof(address));

        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could be opened for {address}: {exception.Message}");
        }
    }

    /// <summary>Writes the picture just painted to the files that were asked for.</summary>
    public void SaveCaptures()
    {
        // A path leaves the queue before its picture is saved, so one that fails is logged and not
        // tried again, and the rest still get their turn.
        while (captures.TryDequeue(out var path))
            Guard.Run(SavePicture, path);
    }

    private void Apply(Resolution resolution)
    {
        (manager.PreferredBackBufferWidth, manager.PreferredBackBufferHeight) = resolution;
        manager.ApplyChanges();
    }

    private void SavePicture(string path)
    {
        var (width, height) = Resolution;
        var pixels = new Xna.Color[width * height];
        Device.GetBackBufferData(pixels);
        // Blending can leave any alpha in the back buffer, which would make parts of the PNG
        // see-through. The loop goes by reference to change the array itself.
        foreach (ref var pixel in pixels.AsSpan())
            pixel.A = byte.MaxValue;

        using var picture = new Texture2D(Device, width, height);
        picture.SetData(pixels);
        // A bare file name has no folder part, so the path is made full before its folder is
        // taken.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.SaveAsPng(file, width, height);
    }
}
