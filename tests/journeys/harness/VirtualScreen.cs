using System.Buffers.Binary;

namespace Nimbora.Journeys;

/// <summary>An X server of a journey's own, without a window manager. It keeps its picture in a file.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly ChildProcess server;

    public VirtualScreen()
    {
        server = new ChildProcess(null, "Xvfb",
        [
            "-displayfd", "1", "-screen", "0", "2400x1080x24", "-fbdir", folder.Path,
            "-nocursor", "-noreset", "-nolisten", "tcp",
        ]);
        server.Await(() => server.Output.Length > 0, () => "Xvfb did not start.");
        Display = ":" + server.Output[0];
    }

    public string Display { get; }

    /// <summary>Runs xdotool on this screen.</summary>
    public string[] Do(params object[] command) => ChildProcess.Run(Display, "xdotool", command.Select(it => $"{it}"));

    /// <summary>What the screen's upper left corner shows.</summary>
    public Picture Read(Resolution size)
    {
        // An X window dump: a header of big-endian words, a colour table, and then blue, green, red and a spare byte.
        var dump = File.ReadAllBytes(folder["Xvfb_screen0"]);
        var (start, stride) = (Word(0) + Word(19) * 12, Word(12));
        return new Picture(size.Width, size.Height, (x, y) =>
        {
            var at = start + y * stride + x * 4;
            return new Rgba(dump[at + 2], dump[at + 1], dump[at]);
        });

        int Word(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        // Asked nicely, the server removes its socket.
        server.Terminate();
        server.Dispose();
        folder.Dispose();
    }
}
