namespace Nimbora.Server.Tests;

/// <summary>
/// A playthrough of the whole story takes minutes once the world is full, so it runs when it is asked for, with
/// <c>NIMBORA_PLAYTHROUGH=1</c>, and is shown as skipped otherwise.
/// </summary>
public sealed class PlaythroughTheoryAttribute : TheoryAttribute
{
    public const string Switch = "NIMBORA_PLAYTHROUGH";

    public PlaythroughTheoryAttribute()
    {
        if (Environment.GetEnvironmentVariable(Switch) != "1")
            Skip = $"a playthrough runs with {Switch}=1";
    }
}
