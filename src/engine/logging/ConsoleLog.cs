namespace Nimbora.Engine;

/// <summary>Writes lines of at least a given level to the standard error stream.</summary>
public sealed class ConsoleLog(LogLevel least) : ILogSink
{
    public static ConsoleLog Instance { get; } = new(LogLevel.Info);

    public void Write(LogLevel level, string message)
    {
        if (level >= least)
            Console.Error.WriteLine(level == LogLevel.Info ? message : $"{level}: {message}");
    }
}
