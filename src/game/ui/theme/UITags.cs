namespace Nimbora.Game;

/// <summary>The tags by which parts of the interface find their ancestors.</summary>
public static class UITags
{
    public const string Canvas = "Canvas";
    public const string ToolControl = "ToolControl";
}
