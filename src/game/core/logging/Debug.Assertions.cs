/*
 * Reports failed conditions as errors: AssertFormat goes through Assert, and Assert through
 * LogAssertion to LogError.
 */
using System.Diagnostics;

namespace Nimbora.Game;

// No build defines this symbol, so the compiler drops every assertion, with its arguments.
public static partial class Debug
{
    private const string Assertions = "NIMBORA_ASSERTIONS";

    /// <summary>
    /// Where a call is dropped its arguments are not evaluated either, so they must not carry side
    /// effects that the game needs.
    /// </summary>
    [Conditional(Assertions)]
    public static void Assert(bool condition, object? message = null, object? context = null)
    {
        if (!condition)
            LogAssertion(message ?? "An assertion failed.", context);
    }

    [Conditional(Assertions)]
    public static void AssertFormat(bool condition, string format, params object?[] arguments) =>
        Assert(condition, string.Format(format, arguments));

    [Conditional(Assertions)]
    public static void LogAssertion(object? message, object? context = null) => LogError(message, context);
}
