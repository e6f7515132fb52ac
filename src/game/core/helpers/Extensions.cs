using System.Globalization;

namespace Nimbora.Game;

public static partial class Extensions
{
    public static int ToInt(this string? text, int fallback = 0) =>
        int.TryParse(text, out var value) ? value : fallback;

    public static long ToLong(this string? text, long fallback = 0) =>
        long.TryParse(text, out var value) ? value : fallback;

    /// <summary>A hash that is the same in every run and on every machine, by which templates are known.</summary>
    public static int GetStableHashCode(this string text)
    {
        var hash = 23;
        foreach (var unit in text)
            hash = unchecked(hash * 31 + unit);
        return hash;
    }

    public static int GetLength(this Type enumType) => Enum.GetValues(enumType).Length;

    /// <summary>The keys that occur more than once, each once, in the order of their first occurrence.</summary>
    public static List<TKey> FindDuplicates<T, TKey>(this IEnumerable<T> list, Func<T, TKey> keyOf) =>
        [.. list.GroupBy(keyOf).Where(group => group.Count() > 1).Select(group => group.Key)];

    public static bool HasDuplicates<T>(this IReadOnlyCollection<T> list) => list.Distinct().Count() < list.Count;

    /// <summary>The nearest whole number, halves to even.</summary>
    public static int RoundToInt(this float value) => (int)MathF.Round(value);

    /// <summary>Replaces a tooltip's placeholder with a number in plain decimal.</summary>
    public static string Fill(this string text, string placeholder, IFormattable value, string? format = null) =>
        text.Replace(placeholder, value.ToString(format, CultureInfo.InvariantCulture));

    public static void WriteDateTime(this NetworkWriter writer, DateTime time) => writer.WriteInt64(time.Ticks);

    public static DateTime ReadDateTime(this NetworkReader reader) =>
        reader.ReadInt64() is >= 0 and var ticks && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : throw new MalformedDataException("a date lies outside the calendar");
}
