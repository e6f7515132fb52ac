namespace Nimbora.Engine;

/// <summary>Conditions on a cell's eight neighbours, and the looks among which a cell that meets them picks.</summary>
/// <param name="Neighbors">In reading order, from the north-west to the south-east.</param>
public sealed record TileRule(IReadOnlyList<int> Neighbors, IReadOnlyList<Tile> Looks);

/// <summary>A tile whose look depends on its neighbours, such as grass that grows an edge where it ends.</summary>
public class RuleTile : ChoosingTile
{
    /// <summary>The conditions that a rule can put on a neighbour.</summary>
    public const int Anything = 0, Match = 1, NoMatch = 2;

    private static readonly Cell[] Around =
        [new(-1, 1), new(0, 1), new(1, 1), new(-1, 0), new(1, 0), new(-1, -1), new(0, -1), new(1, -1)];

    /// <summary>The look of a cell that meets no rule.</summary>
    public required Tile DefaultLook { get; init; }

    /// <summary>The first that a cell meets decides.</summary>
    public IReadOnlyList<TileRule> Rules { get; init; } = [];

    /// <summary>Whether what lies in a neighbouring cell meets the condition <paramref name="neighbor"/>.</summary>
    public virtual bool RuleMatch(int neighbor, Tile? other) => (neighbor, other) switch
    {
        (_, OverrideTile skin) => RuleMatch(neighbor, skin.Original),
        (Match, _) => other == this,
        (NoMatch, _) => other != this,
        _ => true,
    };

    public override Tile Choose(Cell location, Tilemap tilemap)
    {
        for (var i = 0; i < Rules.Count; i++)
        {
            if (Meets(Rules[i], location, tilemap))
                return Rules[i].Looks[Scatter(location) % Rules[i].Looks.Count];
        }

        return DefaultLook;
    }

    /// <summary>A number that seems random but is the same for a cell on every player's screen.</summary>
    private static int Scatter(Cell cell)
    {
        var mixed = (uint)cell.X * 0x9E3779B1 + (uint)cell.Y * 0x85EBCA77;
        return (int)((mixed ^ mixed >> 15) * 0x2C1B3C6D >> 16);
    }

    private bool Meets(TileRule rule, Cell location, Tilemap tilemap)
    {
        for (var i = 0; i < Around.Length; i++)
        {
            if (!RuleMatch(rule.Neighbors[i], tilemap[new(location.X + Around[i].X, location.Y + Around[i].Y)]))
                return false;
        }

        return true;
    }
}
