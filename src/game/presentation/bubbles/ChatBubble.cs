namespace Nimbora.Game;

/// <summary>One style of speech bubble: what it is called, how it looks, and what it costs in the item mall.</summary>
public sealed record ChatBubble(string name, Sprite sprite, int price);
