namespace Nimbora.Game;

/// <summary>The market's filters.</summary>
public enum ElementType
{
    Everything,
    BasicItems,
    Equipment,
}

/// <summary>One listing on the player market. Its end does not travel: only the server knows it.</summary>
public readonly record struct MallElement(string character, int price, int amount, Item item, double buffTimeEnd = 0)
{
    /// <summary>Negative once the listing has ended.</summary>
    public float TimeRemaining() => (float)(buffTimeEnd - NetworkTime.Now);
}

/// <summary>A listing as a browser is shown it, with its position in the server's list at that time.</summary>
public readonly record struct UIMallElement(int index, MallElement mallElement);
