namespace Nimbora.Engine;

/// <summary>A content file is missing or broken. The message names the file and what is wrong with it.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"{file}: {problem}", cause);
