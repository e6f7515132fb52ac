namespace Nimbora.Network;

/// <summary>The numbered channels of a link. All but one are reliable, each in an order of its own.</summary>
public static class Channels
{
    public const int Default = 0;
    public const int Unreliable = 1;
    public const int Count = 4;

    /// <summary>The most bytes in one packet. A larger one is neither sent nor received.</summary>
    public const int MaxPacketSize = 1 << 20;
}
