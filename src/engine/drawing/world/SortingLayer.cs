namespace Nimbora.Engine;

/// <summary>The sheets in which the world is drawn, from the back to the front.</summary>
public enum SortingLayer
{
    Ground,

    /// <summary>What lies on the ground: shadows, markers, auras.</summary>
    BehindEntities,

    /// <summary>Creatures, and whatever else stands among them.</summary>
    Entities,

    /// <summary>Roofs, treetops and effects.</summary>
    AboveEntities,

    /// <summary>Names, numbers and speech bubbles.</summary>
    Labels,
}
