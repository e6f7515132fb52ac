namespace Nimbora.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where log lines go. Any thread may write.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The log of the current stage, or the console on a thread that runs none.</summary>
public static class Log
{
    public static ILogSink Sink => Stage.CurrentOrNone?.LogSink ?? ConsoleLog.Instance;

    public static void Info(string message) => Sink.Write(LogLevel.Info, message);

    public static void Warning(string message) => Sink.Write(LogLevel.Warning, message);

    public static void Error(string message) => Sink.Write(LogLevel.Error, message);

    /// <summary>Writes a line about <paramref name="context"/>, which is named after the message.</summary>
    public static void Write(LogLevel level, string message, object? context = null) =>
        Sink.Write(level, context == null ? message : $"{message} ({context})");

    /// <summary>Bad content is the author's to mend, so it is reported without a stack trace.</summary>
    public static void Exception(Exception exception, object? context = null) =>
        Write(LogLevel.Error, exception is ContentException ? exception.Message : exception.ToString(), context);
}
