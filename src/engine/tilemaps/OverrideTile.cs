namespace Nimbora.Engine;

/// <summary>
/// A rule tile in another skin: it follows the original's rules, and joins up as if it were the original.
/// </summary>
public sealed class OverrideTile(RuleTile original, IReadOnlyDictionary<Tile, Tile> skins) : ChoosingTile
{
    public RuleTile Original => original;

    public override Tile Choose(Cell location, Tilemap tilemap)
    {
        var look = original.Choose(location, tilemap);
        return skins.GetValueOrDefault(look, look);
    }
}
