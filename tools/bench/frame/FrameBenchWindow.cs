/*
 * Measures whole frames inside a single call of Draw. It first lifts the frame limits, so that
 * presenting does not wait for the display, and records which quads the scene paints. Then it
 * times the scene and a plain SpriteBatch loop over those quads, passes the best round of each to
 * the callback and asks the game to exit.
 */
using Microsoft.Xna.Framework.Graphics;
using Nimbora.Desktop;
using Xna = Microsoft.Xna.Framework;

namespace Nimbora.Bench;

/// <summary>The game's own window. In its first frame it times many of both kinds, reports, and closes.</summary>
internal sealed class FrameBenchWindow(Stage stage, Action<Timing, Timing, int> report)
    : StageWindow(stage, new Resolution(1280, 720), BusyScene.Start)
{
    private const int Rounds = 3;
    private const int FramesPerRound = 300;

    protected override void Draw(Xna.GameTime gameTime)
    {
        (Stage.Screen.VerticalSync, Stage.Screen.FrameCap) = (false, null);
        var recorder = new HeadlessGraphics(Stage.Screen);
        Stage.Service<Compositor>().Paint(recorder);
        // Converted once and kept in an array, so that the bare loop pays only for drawing. The
        // list stays as it was in this first frame, while the scene moves on.
        var quads = recorder.Screen.Quads.Select(quad => (Box(quad.Area), Box(quad.Texels))).ToArray();

        using var batch = new SpriteBatch(GraphicsDevice);
        using var texture = Texture2D.FromFile(GraphicsDevice, BusyScene.Image(Stage).File.FullPath);

        // The two take turns and each keeps its best round, so that a busy moment of the machine decides nothing.
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (Scene: Timing.Of(FramesPerRound, SceneFrame), Bare: Timing.Of(FramesPerRound, BareFrame)))
            .ToArray();
        report(Best(rounds.Select(round => round.Scene)), Best(rounds.Select(round => round.Bare)), quads.Length);
        Exit();

        // The game loop stands still during the measurement, so each run has to update, draw and
        // present by itself. It calls the base's Draw, as this class's own would start the
        // benchmark again.
        void SceneFrame()
        {
            Update(gameTime);
            base.Draw(gameTime);
            EndDraw();
        }

        // Ends with EndDraw as the scene's frame does, so that both timings include presenting.
        void BareFrame()
        {
            GraphicsDevice.Clear(Xna.Color.Black);
            batch.Begin(samplerState: SamplerState.PointClamp);
            foreach (var (area, texels) in quads)
                batch.Draw(texture, area, texels, Xna.Color.White);
            batch.End();
            EndDraw();
        }
    }

    /// <summary>
    /// Picks a whole round by its median, so the figures reported together come from the same
    /// frames. The result is not null as long as there is at least one round.
    /// </summary>
    private static Timing Best(IEnumerable<Timing> rounds) => rounds.MinBy(round => round.MedianMs)!;

    /// <summary>
    /// The casts cut fractions off, as SpriteBatch takes rectangles of whole pixels here.
    /// </summary>
    private static Xna.Rectangle Box(Rect rect) =>
        new((int)rect.Min.X, (int)rect.Min.Y, (int)rect.Width, (int)rect.Height);
}
