namespace Nimbora.Art;

/// <summary>A mistake in a source, told with the place to look at.</summary>
internal sealed class SourceException(string place, string problem) : Exception($"{place}: {problem}");
