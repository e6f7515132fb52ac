namespace Nimbora.Engine;

/// <summary>A tile that takes on, cell by cell, the look of another.</summary>
public abstract class ChoosingTile : Tile
{
    public abstract Tile Choose(Cell location, Tilemap tilemap);

    public sealed override void GetTileData(Cell location, Tilemap tilemap, ref TileData tileData) =>
        Choose(location, tilemap).GetTileData(location, tilemap, ref tileData);

    public sealed override bool GetTileAnimationData(
        Cell location, Tilemap tilemap, ref TileAnimationData animationData) =>
        Choose(location, tilemap).GetTileAnimationData(location, tilemap, ref animationData);
}
