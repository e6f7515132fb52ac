namespace Custom.Tilemaps;

/// <summary>
/// A tile that cycles its sprites at a speed of each cell's own, so that a lake does not blink as one.
/// </summary>
public sealed class AnimatedTile : Tile
{
    public IReadOnlyList<Sprite> m_AnimatedSprites { get; init; } = [];

    /// <summary>In sprites per second.</summary>
    public float m_MinSpeed { get; init; } = 1;

    public float m_MaxSpeed { get; init; } = 1;

    public float m_AnimationStartTime { get; init; }

    public override void GetTileData(Cell location, Tilemap tilemap, ref TileData tileData)
    {
        tileData.Transform = Matrix3x2.Identity;
        tileData.Color = Color.White;
        if (m_AnimatedSprites is [var first, ..])
            tileData.Sprite = first;
    }

    public override bool GetTileAnimationData(Cell location, Tilemap tilemap, ref TileAnimationData animationData)
    {
        if (m_AnimatedSprites is [])
            return false;

        var speed = tilemap.Stage.Random.Between(m_MinSpeed, m_MaxSpeed);
        animationData = new TileAnimationData(m_AnimatedSprites, speed, m_AnimationStartTime);
        return true;
    }
}
