using System.Diagnostics;

namespace Nimbora.Desktop;

/// <summary>
/// The native window that a stage lives in. It provides the stage with its devices, calls <c>start</c>, runs and
/// paints frames until either of them is closed, and disposes of the stage while the devices still exist.
/// </summary>
public class StageWindow : Xna.Game
{
    private readonly Stage stage;
    private readonly Action start;
    private readonly DesktopScreen screen;
    private readonly FramePacer pacer = new();
    private long lastFrame;
    private bool hasDrawn;

    public StageWindow(Stage stage, Resolution size, Action start)
    {
        this.stage = stage;
        this.start = start;
        screen = new DesktopScreen(this, size);
        Window.Title = "Nimbora";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        IsFixedTimeStep = false;

        // The world goes on while another window has the focus.
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected override void Initialize()
    {
        base.Initialize();
        Sdl.SetWindowMinimumSize(Window.Handle, DesktopScreen.Smallest.Width, DesktopScreen.Smallest.Height);
        stage.Provide<IScreen>(screen);
        stage.Provide<IGraphics>(new DesktopGraphics(GraphicsDevice));
        stage.Provide<IFonts>(new DesktopFonts(GraphicsDevice));
        stage.Provide(new SdlInput(stage.Input, screen));
        DesktopSound.ProvideTo(stage);
        start();
        lastFrame = Stopwatch.GetTimestamp();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        var now = Stopwatch.GetTimestamp();
        stage.RunFrame(Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
        lastFrame = now;
        if (stage.IsQuitting)
            Exit();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        stage.Service<Compositor>().Paint(stage.FindService<IGraphics>()!);
        screen.SaveCaptures();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (!hasDrawn)
            Log.Info($"The window is open at {screen.Resolution.Width} x {screen.Resolution.Height}.");
        hasDrawn = true;
        pacer.Wait(screen.FrameCap);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            stage.Dispose();
        base.Dispose(disposing);
    }
}
