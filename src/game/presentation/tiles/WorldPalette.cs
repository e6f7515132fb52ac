using Custom.Tilemaps;

namespace Nimbora.Game;

/// <summary>
/// Adds the game's tile classes to those of the engine. A <c>CustomRuleTile</c> has the properties <c>rules</c> and
/// <c>terrainHeight</c>. An <c>AnimatedTile</c> takes its sprites from Tiled's animation editor, and may have
/// <c>minSpeed</c>, <c>maxSpeed</c> and <c>startTime</c>.
/// </summary>
public sealed class WorldPalette : TilePalette
{
    protected override Tile Make(TilesetTile source) => source.Class switch
    {
        nameof(CustomRuleTile) => new CustomRuleTile
        {
            DefaultLook = Plain(source),
            Rules = RulesOf(source),
            terrainHeight = source.Properties.Get("terrainHeight", 0),
        },
        nameof(AnimatedTile) => new AnimatedTile
        {
            m_AnimatedSprites = [.. source.Frames.Select(frame => frame.Sprite).DefaultIfEmpty(source.Sprite)],
            m_MinSpeed = source.Properties.Get("minSpeed", 1f),
            m_MaxSpeed = source.Properties.Get("maxSpeed", 1f),
            m_AnimationStartTime = source.Properties.Get("startTime", 0f),
        },
        _ => base.Make(source),
    };
}
