namespace Nimbora.Game;

/// <summary>An item that a player can use from the bag.</summary>
public abstract class UsableItem : ScriptableItem
{
    public int minLevel { get; init; }

    public override string ToolTip(bool inItem = false) => base.ToolTip(inItem).Fill("{MINLEVEL}", minLevel);
}
