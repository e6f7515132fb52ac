namespace Nimbora.Art;

internal static class Envelope
{
    /// <summary>Goes from 0 to 1 in so many seconds, without a corner that would be heard as a click.</summary>
    public static double Rise(double time, double seconds)
    {
        var share = Math.Clamp(time / seconds, 0, 1);
        return share * share * (3 - 2 * share);
    }

    public static double Fall(double time, double seconds) => 1 - Rise(time, seconds);

    /// <summary>Dies away from 1, to a thousandth after so many seconds.</summary>
    public static double Decay(double time, double seconds) => double.Exp10(-3 * time / seconds);
}
