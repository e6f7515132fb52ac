namespace Nimbora.Game;

/// <summary>How much of a head's hair a hat hides.</summary>
public enum CharacterDrawerHeadEnum
{
    Default,
    CutBig,
    CutSides,
    CutSmall,
}

/// <summary>A head, drawn whole and in the three cuts that hats call for.</summary>
public sealed class HeadEquipmentItem : EquipmentItem
{
    public Atlas? spritesCutBig { get; init; }

    public Atlas? spritesCutSides { get; init; }

    public Atlas? spritesCutSmall { get; init; }

    /// <summary>Frames that content may keep with a head; no layer shows them.</summary>
    public Atlas? bonusSprites { get; init; }

    public Atlas? SpritesFor(CharacterDrawerHeadEnum cut) => cut switch
    {
        CharacterDrawerHeadEnum.CutBig => spritesCutBig,
        CharacterDrawerHeadEnum.CutSides => spritesCutSides,
        CharacterDrawerHeadEnum.CutSmall => spritesCutSmall,
        _ => sprites,
    };
}
