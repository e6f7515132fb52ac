namespace Nimbora.Game;

// A date that a player's wishes push forward, such as supporter time bought again and again, must not run off the
// calendar's end.
public static partial class Extensions
{
    /// <summary>The later date, or the last date of the calendar where it would lie beyond.</summary>
    public static DateTime AddSaturating(this DateTime date, TimeSpan span) =>
        span.Ticks > DateTime.MaxValue.Ticks - date.Ticks ? DateTime.SpecifyKind(DateTime.MaxValue, date.Kind) : date + span;
}
