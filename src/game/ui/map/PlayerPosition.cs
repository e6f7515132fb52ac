namespace Nimbora.Game;

/// <summary>
/// A point of the world and the point that shows it on the map drawing; about it, a step in the world is
/// <see cref="transformationSize"/> units of the map.
/// </summary>
public sealed record PlayerPosition(string ppName, Vector2 pointOnMap, Vector2 pointInGame, float transformationSize)
{
    /// <summary>Where a place of the world lies on the map.</summary>
    public Vector2 OnMap(Vector2 inGame) => pointOnMap + (inGame - pointInGame) * transformationSize;
}
