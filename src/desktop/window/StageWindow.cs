using System.Diagnostics;

namespace Nimbora.Desktop;

/// <summary>
/// The native window that a stage lives in. It provides the stage with its devices, calls <c>start</c>, runs and
/// paints frames until either of them is closed, and disposes of the stage while the devices still exist.
/// </summary>
public class StageWindow : Xna.Game
{
    private readonly Action<Stage> start;
    private readonly DesktopScreen screen;
    private readonly FramePacer pacer = new();
    private long lastFrame;
    private bool hasDrawn;

    public StageWindow(Stage stage, Resolution size, Action<Stage> start)
    {
        Stage = stage;
        this.start = start;
        screen = new DesktopScreen(this, size);
        Window.Title = "Nimbora";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        IsFixedTimeStep = false;

        // The world goes on while another window has the focus.
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected Stage Stage { get; }

    protected override void Initialize()
    {
        base.Initialize();
        Sdl.SetWindowMinimumSize(Window.Handle, DesktopScreen.Smallest.Width, DesktopScreen.Smallest.Height);

        // The driver takes note of the window's size only once it has shown a picture.
        GraphicsDevice.Clear(Xna.Color.Black);
        GraphicsDevice.Present();

        Stage.Provide<IScreen>(screen);
        Stage.Provide<IGraphics>(new DesktopGraphics(GraphicsDevice));
        Stage.Provide<IFonts>(new DesktopFonts(GraphicsDevice));
        Stage.Provide(new SdlInput(Stage.Input, screen));
        DesktopSound.ProvideTo(Stage);
        start(Stage);
        lastFrame = Stopwatch.GetTimestamp();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        var now = Stopwatch.GetTimestamp();
        Stage.RunFrame(Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
        lastFrame = now;
        if (Stage.IsQuitting)
            Exit();
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        Stage.Service<Compositor>().Paint(Stage.FindService<IGraphics>()!);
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
            Stage.Dispose();
        base.Dispose(disposing);
    }
}
