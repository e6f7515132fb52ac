namespace Nimbora.Network;

public static class WireHash
{
    /// <summary>The 32-bit FNV-1a hash of the low bytes of a text's code units.</summary>
    public static uint Of(string text)
    {
        var hash = 2166136261;
        foreach (var unit in text)
            hash = (hash ^ (byte)unit) * 16777619;
        return hash;
    }
}
