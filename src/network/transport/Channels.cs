namespace Nimbora.Network;

/// <summary>The numbered channels of a link. All but one are reliable, each in an order of its own.</summary>
public static class Channels
{
    public const int Default = 0;
    public const int Unreliable = 1;
    public const int Count = 4;
}
