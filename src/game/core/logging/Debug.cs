/*
 * Forwards the game's log calls to the engine's log. Plain and formatted messages meet in Write,
 * which turns them into text, while exceptions go straight to the engine as objects. The optional
 * context is handed on untouched.
 */
using EngineLog = Nimbora.Engine.Log;

namespace Nimbora.Game;

/// <summary>The facade through which the game's hand-written code logs.</summary>
public static partial class Debug
{
    public static ILogSink Logger => EngineLog.Sink;

    public static void Log(object? message, object? context = null) => Write(LogLevel.Info, message, context);

    public static void LogWarning(object? message, object? context = null) => Write(LogLevel.Warning, message, context);

    public static void LogError(object? message, object? context = null) => Write(LogLevel.Error, message, context);

    public static void LogException(Exception exception, object? context = null) =>
        EngineLog.Exception(exception, context);

    /// <summary>
    /// The format is applied even without arguments, so a literal brace has to be doubled, and a
    /// placeholder without an argument throws.
    /// </summary>
    public static void LogFormat(string format, params object?[] arguments) => Log(string.Format(format, arguments));

    public static void LogFormat(Component context, string format, params object?[] arguments) =>
        Log(string.Format(format, arguments), context);

    public static void LogFormat(LogLevel level, Component? context, string format, params object?[] arguments) =>
        Write(level, string.Format(format, arguments), context);

    /// <summary>
    /// The array is passed on as the argument list itself, not nested in another, so {0} still
    /// means the caller's first argument.
    /// </summary>
    public static void LogWarningFormat(string format, params object?[] arguments) =>
        LogFormat(LogLevel.Warning, null, format, arguments);

    public static void LogWarningFormat(Component context, string format, params object?[] arguments) =>
        LogFormat(LogLevel.Warning, context, format, arguments);

    public static void LogErrorFormat(string format, params object?[] arguments) =>
        LogFormat(LogLevel.Error, null, format, arguments);

    public static void LogErrorFormat(Component context, string format, params object?[] arguments) =>
        LogFormat(LogLevel.Error, context, format, arguments);

    /// <summary>
    /// A null message is logged as the word null rather than failing.
    /// </summary>
    private static void Write(LogLevel level, object? message, object? context) =>
        EngineLog.Write(level, message?.ToString() ?? "null", context);
}
