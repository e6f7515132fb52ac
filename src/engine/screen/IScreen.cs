namespace Nimbora.Engine;

/// <summary>A size in whole pixels.</summary>
public readonly record struct Resolution(int Width, int Height);

/// <summary>The game's window, and what it shares with the desktop around it.</summary>
public interface IScreen
{
    /// <summary>The size of the picture. It changes when the player resizes the window.</summary>
    Resolution Resolution { get; }

    /// <summary>The <see cref="Resolution"/> as a vector.</summary>
    Vector2 Size => new(Resolution.Width, Resolution.Height);

    float Dpi { get; }

    /// <summary>What the display offers, smallest first.</summary>
    IReadOnlyList<Resolution> SupportedResolutions { get; }

    bool IsFullScreen { get; }

    /// <summary>The most frames per second; none means no limit.</summary>
    int? FrameCap { get; set; }

    bool VerticalSync { get; set; }

    /// <summary>The text on the clipboard; empty when it holds none.</summary>
    string Clipboard { get; set; }

    /// <summary>Runs at a frame rate of the game's own choosing rather than the display's.</summary>
    void RunAt(int framesPerSecond) => (VerticalSync, FrameCap) = (false, framesPerSecond);

    void SetMode(Resolution resolution, bool fullScreen);

    /// <summary>Writes the next picture drawn to a PNG file.</summary>
    void Capture(string path);

    /// <summary>Opens a web address in the player's browser.</summary>
    void OpenInBrowser(Uri address);
}
