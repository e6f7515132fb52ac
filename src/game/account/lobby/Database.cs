namespace Nimbora.Game;

/// <summary>The rows in which a server's character store speaks to the game.</summary>
public static class Database
{
#pragma warning disable CS8981 // A row is named as its table.
    public sealed record characters
#pragma warning restore CS8981
    {
        public required string name { get; init; }

        public required string account { get; init; }

        public required string classname { get; init; }

        public int head { get; init; }

        public int body { get; init; }

        public int bubbleStyle { get; init; }

        public float x { get; init; }

        public float y { get; init; }

        public int level { get; init; } = 1;

        public int health { get; init; }

        public int mana { get; init; }

        /// <summary>The points spent on each attribute, joined by commas.</summary>
        public string atributes { get; init; } = "";

        /// <summary>No rule of the game depends on it.</summary>
        public int precision { get; init; }

        public long experience { get; init; }

        public long skillExperience { get; init; }

        public long gold { get; init; }

        public bool online { get; init; }

        public DateTime lastsaved { get; init; }

        public bool deleted { get; init; }
    }

    /// <param name="slots">One for each equipment slot of the character's class.</param>
    public sealed record PlayerPreview(characters character, List<ItemSlot> slots);
}
