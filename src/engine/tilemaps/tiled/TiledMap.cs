namespace Nimbora.Engine;

/// <summary>A map drawn in Tiled, as plain data: a server reads it as well as a client does.</summary>
/// <param name="Width">In cells, each of which is a unit.</param>
/// <param name="Layers">From the bottom up, taken out of their groups.</param>
public sealed record TiledMap(
    string Name, int Width, int Height, MapProperties Properties, IReadOnlyList<MapLayer> Layers) : IResource<TiledMap>
{
    public static string Extension => ".tmj";

    public IEnumerable<TileLayer> TileLayers => Layers.OfType<TileLayer>();

    /// <summary>The objects of all object layers, hidden ones too.</summary>
    public IEnumerable<MapObject> Objects => Layers.OfType<ObjectLayer>().SelectMany(layer => layer.Objects);

    public static TiledMap Load(ResourceFile file) => new MapReader(file).Read();
}
