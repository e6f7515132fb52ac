namespace Nimbora.Game;

/// <summary>What real equipment and cosmetics share: a slot to go into, and a look on the character.</summary>
public abstract partial class WearableItem : UsableItem
{
    /// <summary>It fits the slots whose required category this begins with.</summary>
    public string category { get; init; } = "";

    /// <summary>A hat that hides all hair above the brow.</summary>
    public bool useTop { get; init; }

    /// <summary>A hat that hides the hair at the sides.</summary>
    public bool useSide { get; init; }

    /// <summary>A hat that hides no hair.</summary>
    public bool useDoubleSided { get; init; }

    /// <summary>Its frames on the character, named as those of the character's animation.</summary>
    public Atlas? sprites { get; init; }

    /// <summary>The frames of what a hat or an off-hand item has behind the body.</summary>
    public Atlas? sprites2 { get; init; }

    /// <summary>How a head is drawn under it.</summary>
    public CharacterDrawerHeadEnum HeadCut =>
        useTop ? CharacterDrawerHeadEnum.CutBig
        : useSide ? CharacterDrawerHeadEnum.CutSides
        : useDoubleSided ? CharacterDrawerHeadEnum.Default
        : CharacterDrawerHeadEnum.CutSmall;
}
