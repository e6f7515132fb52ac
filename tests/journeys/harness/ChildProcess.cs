using System.Collections.Concurrent;
using System.Diagnostics;

namespace Nimbora.Journeys;

/// <summary>A program that a journey started. Its output is collected, and it does not outlive the journey.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = new();
    private readonly ConcurrentQueue<string> errors = new();

    /// <param name="display">The X display that it may use; none leaves it without one.</param>
    public ChildProcess(string? display, string program, params IEnumerable<string> arguments)
        : this(display, program, arguments, environment: null)
    {
    }

    /// <param name="environment">Variables that it gets beside, or instead of, the usual ones.</param>
    /// <param name="input">What it reads from its standard input, which then ends.</param>
    public ChildProcess(
        string? display, string program, IEnumerable<string> arguments,
        IReadOnlyDictionary<string, string>? environment, string? input = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = input != null,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["SDL_VIDEODRIVER"] = null,
                ["LIBGL_ALWAYS_SOFTWARE"] = "1",
                ["ALSOFT_DRIVERS"] = "null",

                // A test must never reach the keyring of whoever runs it.
                ["DBUS_SESSION_BUS_ADDRESS"] = "disabled:",
            },
        };
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        process = Process.Start(start)!;
        if (input != null)
        {
            process.StandardInput.Write(input);
            process.StandardInput.Close();
        }

        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public bool HasExited => process.HasExited;

    public string[] Output => output.ToArray();

    public string[] Errors => errors.ToArray();

    /// <summary>Starts one of the solution's programs, as built in the journeys' own configuration.</summary>
    public static ChildProcess OfProject(string? display, string project, params IEnumerable<string> arguments) =>
        OfProject(display, project, arguments, environment: null);

    /// <inheritdoc cref="OfProject(string?, string, IEnumerable{string})"/>
    public static ChildProcess OfProject(
        string? display, string project, IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? environment)
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        var assembly = Path.Combine(own.Parent!.Parent!.FullName, project, own.Name, project + ".dll");
        return new ChildProcess(display, "dotnet", [assembly, .. arguments], environment);
    }

    /// <summary>Runs a tool that has to succeed, and returns what it printed.</summary>
    public static string[] Run(string? display, string program, params IEnumerable<string> arguments)
    {
        using var tool = new ChildProcess(display, program, arguments);
        Assert.True(tool.AwaitExit() == 0, $"{program} {string.Join(' ', arguments)} failed:\n{tool}");
        return tool.Output;
    }

    /// <summary>Waits for something that cannot happen once this process has ended.</summary>
    public void Await(Func<bool> condition, Func<string> complaint)
    {
        var waiting = Stopwatch.StartNew();
        while (HasExited is var wasOver && !condition())
        {
            if (wasOver || waiting.Elapsed > TestStage.Patience)
                Assert.Fail($"{complaint()}\n{this}");
            Thread.Sleep(20);
        }
    }

    /// <summary>Returns the exit code.</summary>
    public int AwaitExit()
    {
        Assert.True(process.WaitForExit(TestStage.Patience), $"The process did not end.\n{this}");

        // Only the wait without a limit also waits for the last of the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Sends SIGTERM, and returns the exit code.</summary>
    public int Terminate()
    {
        if (!HasExited)
            Run(null, "sh", "-c", $"kill -TERM {process.Id}");
        return AwaitExit();
    }

    /// <summary>Sends SIGKILL, and waits until all that wrote to its output is gone.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    public override string ToString() => string.Join('\n', output.Concat(errors));

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line != null)
            lines.Enqueue(line);
    }
}
