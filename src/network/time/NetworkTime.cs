namespace Nimbora.Network;

/// <summary>The current stage's view of the shared timeline.</summary>
public static class NetworkTime
{
    /// <inheritdoc cref="NetworkLayer.Time"/>
    public static double Now => Stage.Current.Network.Time;

    /// <summary>The smoothed round trip to the server in seconds; 0 until one has been measured.</summary>
    public static double Latency => Stage.Current.Network.Client.ClockSync.Latency;
}
