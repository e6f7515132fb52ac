namespace Nimbora.Game;

/// <summary>Terrain that runs on under whatever is as high or higher, and has its edge toward what is lower.</summary>
public sealed class CustomRuleTile : RuleTile
{
    public int terrainHeight { get; init; }

    public override bool RuleMatch(int neighbor, Tile? other) => (neighbor, other) switch
    {
        (Match, CustomRuleTile terrain) => terrain.terrainHeight >= terrainHeight,
        (NoMatch, CustomRuleTile terrain) => terrain.terrainHeight != terrainHeight,
        _ => base.RuleMatch(neighbor, other),
    };
}
