/*
 * Opens a window that does the measuring, and prints what it hands back. Run blocks until the
 * window closes, and Print is called from inside it, once both timings exist. The scene's aim is
 * not fixed but follows from the bare loop on the same machine.
 */
using System.CommandLine;

namespace Nimbora.Bench;

/// <summary>What the engine costs in a frame, over the least that drawing the same quads could.</summary>
internal static class FrameBench
{
    /// <summary>
    /// If the bare loop has a median of 1.5 ms, the scene's aim is 3 ms.
    /// </summary>
    private const double AimRatio = 2;

    public static Command Command()
    {
        var command = new Command("frame", "A busy scene at 1280 × 720, beside a bare loop that draws as many quads");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        var stage = new Stage(new ConsoleLog(LogLevel.Warning), Resources.BesideProgram(), new PreferenceStore());
        using var window = new FrameBenchWindow(stage, Print);
        window.Run();
    }

    private static void Print(Timing scene, Timing bare, int quads)
    {
        var report = new Report();
        report.Add("bare", $"A bare SpriteBatch loop, {quads} quads", bare);
        report.Add(
            "scene", $"Tiles, {BusyScene.Walkers} sprites, {BusyScene.Names} names", scene, bare.MedianMs * AimRatio);
        // The bytes of a timing belong to all its runs together, so they are divided by the runs,
        // rounding down.
        Report.Finish(new
        {
            FrameMs = scene.MedianMs,
            BareFrameMs = bare.MedianMs,
            AllocatedBytesPerFrame = scene.AllocatedBytes / scene.Runs,
            Quads = quads,
        });
    }
}
