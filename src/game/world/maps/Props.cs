namespace Nimbora.Game;

/// <summary>
/// Shows a map's tile objects. One whose tile has a <c>foot</c> stands among the creatures, that many pixels above its
/// picture's lower edge; any other lies on the ground.
/// </summary>
internal static class Props
{
    private const string Foot = "foot";

    /// <summary>Dormant objects, placed from the map's lower left corner at <paramref name="origin"/>.</summary>
    public static IEnumerable<SceneObject> Of(TiledMap map, Vector2 origin) =>
        from layer in map.Layers.OfType<ObjectLayer>()
        where layer.Visible
        from prop in layer.Objects
        where prop.Tile != null
        select Build(prop, prop.Tile!, layer, origin);

    private static SceneObject Build(MapObject prop, TilesetTile tile, MapLayer layer, Vector2 origin)
    {
        if (prop.Rotation != 0 || prop.Area.Size * Sprite.PixelsPerUnit != tile.Sprite.PixelSize)
            throw prop.Properties.Fault("is turned or stretched, which would break its pixels");

        var renderer = new SpriteRenderer
        {
            Sprite = tile.Sprite,
            FlipX = prop.Flips.HasFlag(TileFlips.Horizontal),
            FlipY = prop.Flips.HasFlag(TileFlips.Vertical),
        };

        // Props never move, so they are sorted once.
        (renderer.SortingLayer, renderer.SortingOrder) = prop.Properties.Has(Foot)
            ? (SortingLayer.Entities, SortByDepth.OrderAt(
                origin.Y + prop.Position.Y + prop.Properties.Get<float>(Foot) / Sprite.PixelsPerUnit))
            : (SortingLayer.Ground, layer.Order);

        var shown = new SceneObject(tile.Sprite.Name, renderer);
        shown.Transform.LocalPosition = prop.Area.Centre - Vector2.Transform(prop.Area.Size / 2, prop.Flips.Mirror);
        if (tile.Frames.ToArray() is [var first, ..] frames)
        {
            shown.Add(new SimpleAnimator
            {
                spriteRenderer = renderer,
                spriteArray = [.. frames.Select(frame => frame.Sprite)],
                timePerFrame = first.Milliseconds / 1000f,
            });
        }

        return shown;
    }
}
