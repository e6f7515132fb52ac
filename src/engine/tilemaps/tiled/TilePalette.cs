namespace Nimbora.Engine;

/// <summary>
/// Makes tilemaps of a map's tile layers. A tile's class in Tiled says what kind of <see cref="Tile"/> it becomes; a
/// game with kinds of its own overrides <see cref="Make"/>.
/// </summary>
/// <remarks>
/// A <c>RuleTile</c> has the property <c>rules</c> (see <see cref="RulesOf"/>). An <c>OverrideTile</c> has
/// <c>overrides</c>, the id of a rule tile in its tileset, and its pictures lie around it as the original's do around
/// the original. Any other tile shows its picture, or plays its animation as Tiled does.
/// </remarks>
public partial class TilePalette
{
    private const string RulesProperty = "rules";
    private const string OverridesProperty = "overrides";

    private readonly Dictionary<TilesetTile, Tile> tiles = [];
    private readonly Dictionary<TilesetTile, Tile> plainTiles = [];

    public Tile this[TilesetTile source] => tiles.GetValueOrDefault(source) ?? (tiles[source] = Make(source));

    /// <summary>
    /// A dormant object at the map's lower left corner, with a child for each tile layer. A layer's properties
    /// <c>sortingLayer</c> and <c>sortingOrder</c> may lift it off the ground.
    /// </summary>
    public SceneObject Build(TiledMap map)
    {
        var root = new SceneObject(map.Name);
        foreach (var layer in map.TileLayers)
        {
            root.AddChild(new SceneObject(layer.Name, Build(map, layer))
            {
                Active = layer.Visible,
                Transform = { LocalPosition = layer.Offset },
            });
        }

        return root;
    }

    protected virtual Tile Make(TilesetTile source) => source.Class switch
    {
        nameof(RuleTile) => new RuleTile { DefaultLook = Plain(source), Rules = RulesOf(source) },
        nameof(OverrideTile) => Override(source),
        _ => Plain(source),
    };

    /// <summary>The tile as Tiled shows it, whatever its class.</summary>
    protected Tile Plain(TilesetTile source) => plainTiles.GetValueOrDefault(source)
        ?? (plainTiles[source] = new PlainTile(source.Sprite, AnimationOf(source)));

    /// <summary>The shortest frame sets the beat, and longer ones are held for several.</summary>
    private static TileAnimationData? AnimationOf(TilesetTile source)
    {
        if (!source.Frames.Any())
            return null;

        var beat = (float)source.Frames.Min(frame => frame.Milliseconds);
        if (beat <= 0)
            throw source.Properties.Fault("has an animation frame that takes no time");

        var sprites = source.Frames.SelectMany(
            frame => Enumerable.Repeat(frame.Sprite, (int)MathF.Round(frame.Milliseconds / beat)));
        return new TileAnimationData([.. sprites], 1000 / beat);
    }

    private Tilemap Build(TiledMap map, TileLayer layer)
    {
        var largest = layer.Tiles.Aggregate(Vector2.Zero, (most, it) => Vector2.Max(most, it.Tile.Sprite.PixelSize));
        var tilemap = new Tilemap(map.Width, map.Height)
        {
            SortingLayer = layer.Properties.Get("sortingLayer", SortingLayer.Ground),
            SortingOrder = layer.Properties.Get("sortingOrder", layer.Order),
            Tint = Color.White with { A = layer.Opacity },
            Overhang = Math.Max(0, Math.Max(largest.X, largest.Y) / Sprite.PixelsPerUnit - 1),
        };
        foreach (var (cell, tile, flips) in layer.Tiles)
            tilemap.Place(cell, this[tile], flips);
        return tilemap;
    }
}
