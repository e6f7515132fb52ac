/*
 * Turns the name of a painter into a call to the method that paints it. Each arm hands the same
 * easel on, and the painter reads from it the settings it needs.
 */
namespace Nimbora.Art;

/// <summary>The code behind the <c>paint</c> step, for pictures too large or too irregular for a grid.</summary>
internal static class Painters
{
    /// <summary>
    /// A new painter can be reached by name only once it has an arm here. Names must match exactly,
    /// capitals included, and an unknown one throws a FormatException, as a missing setting does in
    /// Easel.Number. Crown takes its height apart from the easel because Tree calls it too, for a
    /// crown lower than the picture.
    /// </summary>
    public static Picture Paint(string name, Easel easel) => name switch
    {
        "sky" => Air.Sky(easel),
        "sun" => Air.Sun(easel),
        "cloud" => Air.Cloud(easel),
        "sea" => Water.Sea(easel),
        "waves" => Water.Waves(easel),
        "surf" => Water.Surf(easel),
        "island" => Land.Island(easel),
        "rock" => Land.Rock(easel),
        "meadow" => Land.Meadow(easel),
        "cypress" => Plants.Cypress(easel),
        "olive" => Plants.Olive(easel),
        "bush" => Plants.Bush(easel),
        "cut" => Magic.Cut(easel),
        "whirl" => Magic.Whirl(easel),
        "blast" => Magic.Blast(easel),
        "rays" => Magic.Rays(easel),
        "halo" => Magic.Halo(easel),
        "comet" => Magic.Comet(easel),
        "motes" => Magic.Motes(easel),
        "tree" => Plants.Tree(easel),
        "foliage" => Foliage.Crown(easel, easel.Height),
        "blossom" => Foliage.Blossom(easel),
        "stalks" => Plants.Stalks(easel),
        "cliff" => Crags.Cliff(easel),
        "boulder" => Crags.Boulder(easel),
        "fall" => Crags.Fall(easel),
        "stalagmite" => Caverns.Stalagmite(easel),
        "crystals" => Caverns.Crystals(easel),
        "roof" => Buildings.HippedRoof(easel),
        "gable" => Buildings.GabledRoof(easel),
        "plaster" => Buildings.Plaster(easel),
        "masonry" => Buildings.Masonry(easel),
        "map" => Cartography.Map(easel),
        _ => throw new FormatException($"there is no painter '{name}'"),
    };
}
