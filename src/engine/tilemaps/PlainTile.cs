namespace Nimbora.Engine;

/// <summary>A tile that looks the same in every cell. If it is animated, all its cells keep in step.</summary>
public sealed class PlainTile(Sprite sprite, TileAnimationData? animation = null) : Tile
{
    public override void GetTileData(Cell location, Tilemap tilemap, ref TileData tileData) => tileData.Sprite = sprite;

    public override bool GetTileAnimationData(Cell location, Tilemap tilemap, ref TileAnimationData animationData)
    {
        animationData = animation ?? default;
        return animation != null;
    }
}
