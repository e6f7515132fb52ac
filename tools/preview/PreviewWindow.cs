/*
 * Puts the chosen zones on the stage through the base window's setup callback, then counts drawn
 * frames until it is time to film. Filming adds a second camera that paints into an offscreen
 * target, saves that as a PNG and ends the window.
 */
using Nimbora.Desktop;
using Nimbora.Game;

namespace Nimbora.Preview;

/// <summary>A small window that builds the zone, lets its animations start, films it once and closes.</summary>
internal sealed class PreviewWindow(
    Stage stage, Func<SceneObject, bool> isZone, Vector2 middle, Vector2 cells, int scale, string output)
    : StageWindow(stage, new Resolution(640, 360), scene => Build(scene, isZone))
{
    /// <summary>
    /// The first two draws only pass; the third takes the picture.
    /// </summary>
    private const int SettleFrames = 3;
    private int frames;

    protected override void Draw(Xna.GameTime gameTime)
    {
        base.Draw(gameTime);
        if (++frames < SettleFrames)
            return;

        var graphics = Stage.FindService<IGraphics>()!;
        // A zone of 100 x 40 cells at scale 8 gives 800 x 320 pixels, and a camera size of 20,
        // half the height.
        using var target = (DeviceTarget)graphics.CreateTarget((int)cells.X * scale, (int)cells.Y * scale);
        var camera = new Camera { Size = cells.Y / 2, Target = target, Background = Color.Black };
        var filming = new SceneObject("Preview camera", camera) { Transform = { Position = middle } };
        Stage.Scenes.Active.Add(filming);
        // Runs the stage with the new camera in it, without letting time pass.
        Stage.RunFrame(0);
        Stage.Service<Compositor>().Paint(graphics);
        using (var file = File.Create(output))
            target.Target.SaveAsPng(file, target.Width, target.Height);
        Exit();
    }

    private static void Build(Stage stage, Func<SceneObject, bool> isZone)
    {
        // The list builds all zones before the first one joins the scene.
        foreach (var zone in WorldScene.ForClient().ToList().Where(isZone))
            stage.Scenes.Active.Add(zone);
    }
}
