using System.Text.RegularExpressions;

namespace Nimbora.Engine;

public partial class TilePalette
{
    /// <summary>The signs of the conditions, in the order of their numbers.</summary>
    private const string Conditions = "?ox";

    [GeneratedRegex(@"^(?<sign>[?ox]){3} (?<sign>[?ox])\.(?<sign>[?ox]) (?<sign>[?ox]){3} =( +(?<id>[0-9]{1,8}))+$")]
    private static partial Regex RuleLine { get; }

    /// <summary>
    /// Reads a rule from each line of the property <c>rules</c>. <c>?x? o.o ?o? = 4 5</c> gives the three rows around
    /// the cell from the north down, <c>o</c> for a neighbour that must match, <c>x</c> for one that must not and
    /// <c>?</c> for either, and then the ids of the tiles among which such cells are scattered.
    /// </summary>
    protected IReadOnlyList<TileRule> RulesOf(TilesetTile source) =>
    [
        .. RuleLines(source).Select(rule => new TileRule(
            [.. rule.Groups["sign"].Captures.Select(sign => Conditions.IndexOf(sign.Value[0]))],
            [.. IdsOf(rule).Select(id => LookOf(source.Sibling(id)))])),
    ];

    private static IEnumerable<Match> RuleLines(TilesetTile source) => source.Properties.Get<string>(RulesProperty)
        .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        .Select(line => RuleLine.Match(line) is { Success: true } rule
            ? rule
            : throw source.Properties.Fault($"has the rule '{line}', which is not of the form '?x? o.o ?o? = 4 5'"));

    private static IEnumerable<int> IdsOf(Match rule) => rule.Groups["id"].Captures.Select(id => int.Parse(id.Value));

    /// <summary>
    /// What a rule shows for a tile: an animated one moves, but a choosing one does not choose again.
    /// </summary>
    private Tile LookOf(TilesetTile source) =>
        source.Properties.Has(RulesProperty) || source.Properties.Has(OverridesProperty) ? Plain(source) : this[source];

    private OverrideTile Override(TilesetTile source)
    {
        var original = source.Sibling(source.Properties.Get<int>(OverridesProperty));
        if (original.Class == nameof(OverrideTile) || this[original] is not RuleTile rules)
            throw source.Properties.Fault($"overrides tile {original.Id}, which is not a rule tile");

        var skins = RuleLines(original).SelectMany(IdsOf).Append(original.Id).Distinct().ToDictionary(
            id => LookOf(source.Sibling(id)), id => LookOf(source.Sibling(id - original.Id + source.Id)));
        return new OverrideTile(rules, skins);
    }
}
