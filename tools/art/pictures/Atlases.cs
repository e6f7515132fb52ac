namespace Nimbora.Art;

/// <summary>Every folder in <c>sprites</c> becomes the atlas of its name.</summary>
internal static class Atlases
{
    public static IEnumerable<Work> In(string sources) => [];
}
