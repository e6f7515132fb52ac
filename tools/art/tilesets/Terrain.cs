namespace Nimbora.Art;

/// <summary>A kind of ground, which is clear beyond its edge so that it can be laid over any other.</summary>
internal sealed record Terrain(string Name, Func<Speck, Rgba> ColourAt, int Frames = 1, bool Blocks = false);
