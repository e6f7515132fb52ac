namespace Nimbora.Art;

/// <summary>
/// One thing that the tool makes. Its name is its path in the content folder, without an extension;
/// <paramref name="Make"/> is given that path in full, in a folder that exists.
/// </summary>
internal sealed record Work(string Name, Action<string> Make);
