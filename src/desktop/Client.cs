/*
 * Runs the game once and turns the failures it expects into a sentence on standard error and exit
 * code 1. Run checks for a display and creates the data folder, and Play then builds the log, the
 * stage and its services before the window takes over. Play returns only when the window has
 * closed, and the log outlives everything that writes to it.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Nimbora.Desktop;

/// <summary>One run of the game, from opening its files to closing its window.</summary>
internal static class Client
{
    private static readonly TimeSpan LocalRealmStartUpTime = TimeSpan.FromSeconds(10);

    /// <summary>Returns the exit code. What keeps the game from starting is told in one sentence.</summary>
    public static int Run(ClientOptions options)
    {
        // Checked before anything touches the disk, so a start without a display leaves no data
        // folder behind.
        if (!Sdl.FindDisplay())
            return Fail("Nimbora needs a display to open its window, and there is none.");

        try
        {
            Directory.CreateDirectory(options.DataFolder);
            Play(options);
            return 0;
        }
        catch (ContentException exception)
        {
            // The message may end with a full stop of its own, which would double the one added
            // here.
            return Fail($"Nimbora cannot start because of {exception.Message.TrimEnd('.')}.");
        }
        catch (NoSuitableGraphicsDeviceException)
        {
            return Fail("Nimbora needs OpenGL, which this display does not offer.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Fail($"Nimbora cannot use its files: {exception.Message}");
        }
    }

    private static void Play(ClientOptions options)
    {
        using var log = new FoldingLog(
            TimeProvider.System,
            new FileLog(Path.Combine(options.DataFolder, "client.log")),
            new ConsoleLog(LogLevel.Error));
        var preferences = new PreferenceStore(Path.Combine(options.DataFolder, "preferences.json"), log);
        var stage = new Stage(log, Resources.BesideProgram(), preferences);
        stage.Input.MouseActsAsFinger = options.Device != DeviceType.Computer;
        stage.Provide<ICredentialVault>(new SystemVault(options.DataFolder, options.Accounts));
        // Only a service on this machine is given time to start up; a remote one gets zero.
        stage.Provide(new AccountService(options.Accounts, options.TrustFile)
        {
            StartUpTime = options.Accounts.IsLoopback ? LocalRealmStartUpTime : TimeSpan.Zero,
        });

        using var terminate = QuitOn(PosixSignal.SIGTERM, stage);
        using var interrupt = QuitOn(PosixSignal.SIGINT, stage);
        // The inner block disposes of the window before the last log line; the signal
        // registrations and then the log follow when the method ends.
        using (var window = new StageWindow(stage, options.Size, _ => ClientScenes.Start(stage, options.Device)))
            window.Run();
        log.Write(LogLevel.Info, "The window has closed.");
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, Stage stage) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Without this the runtime would go on to end the process, and the window would not
            // close in order.
            context.Cancel = true;
            // The handler runs on a different thread from the window's loop, so quitting is posted
            // to the stage and not called here.
            stage.Post(stage.Quit);
        });

    private static int Fail(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return 1;
    }
}
