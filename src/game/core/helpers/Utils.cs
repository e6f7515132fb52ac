using System.Collections.Concurrent;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Nimbora.Game;

public static partial class Utils
{
    private const BindingFlags AllMethods =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<(Type Type, string Prefix), MethodInfo[]> lookup = new();

    [GeneratedRegex("([A-Z][a-z]*)", RegexOptions.RightToLeft)]
    private static partial Regex lastNountRegEx { get; }

    public static long Clamp(long value, long min, long max) => value < min ? min : Math.Min(value, max);

    /// <summary>The seconds left until a moment of the shared timeline, or 0 once it has come.</summary>
    public static float SecondsUntil(double networkTime) => (float)Math.Max(0, networkTime - NetworkTime.Now);

    /// <summary>A duration such as "1d 1h 1m 1.2s". Without days it starts with a blank.</summary>
    public static string PrettySeconds(float seconds)
    {
        var time = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000d));
        var text = (time.Days > 0 ? $"{time.Days}d" : "")
            + (time.Hours > 0 ? $" {time.Hours}h" : "")
            + (time.Minutes > 0 ? $" {time.Minutes}m" : "")
            + (time.Milliseconds > 0 ? $" {time.Seconds}.{time.Milliseconds / 100}s"
                : time.Seconds > 0 ? $" {time.Seconds}s"
                : "");
        return text == "" ? "0s" : text;
    }

    /// <summary>The last capitalised word of a text: "App_Head" gives "Head".</summary>
    public static string ParseLastNoun(string text) => lastNountRegEx.Match(text).Value;

    public static string PBKDF2Hash(string text, string salt) => Convert.ToHexString(
        Rfc2898DeriveBytes.Pbkdf2(text, Encoding.UTF8.GetBytes(salt), 10000, HashAlgorithmName.SHA1, 20));

    public static MethodInfo[] GetMethodsByPrefix(Type type, string prefix) => lookup.GetOrAdd((type, prefix), key =>
        Array.FindAll(key.Type.GetMethods(AllMethods), each =>
            each.Name.StartsWith(key.Prefix, StringComparison.Ordinal)));
}
