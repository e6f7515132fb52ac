/*
 * Stands in for a window by keeping each setting and request in memory, where it can be read back;
 * Stage.Screen provides one when no other IScreen is found.
 */
namespace Nimbora.Engine;

/// <summary>A screen without a window. It only remembers what it was asked to do.</summary>
public sealed class HeadlessScreen : IScreen
{
    public Resolution Resolution { get; set; } = new(1280, 720);

    public float Dpi { get; set; } = 96;

    public IReadOnlyList<Resolution> SupportedResolutions { get; set; } =
        [new(1280, 720), new(1600, 900), new(1920, 1080)];

    public bool IsFullScreen { get; private set; }

    public int? FrameCap { get; set; }

    public bool VerticalSync { get; set; } = true;

    public string Clipboard { get; set; } = "";

    public List<string> Captures { get; } = [];

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>
    /// Any resolution is taken as given, without a look at SupportedResolutions.
    /// </summary>
    public void SetMode(Resolution resolution, bool fullScreen) =>
        (Resolution, IsFullScreen) = (resolution, fullScreen);

    /// <summary>
    /// Only the path is kept, in order of the calls; no picture is written.
    /// </summary>
    public void Capture(string path) => Captures.Add(path);

    public void OpenInBrowser(Uri address) => OpenedAddresses.Add(address);
}
