namespace Nimbora.Game;

/// <summary>Reach a place: a quest location of the map that bears the quest's name.</summary>
public sealed class LocationQuest : ScriptableQuest
{
    public override void OnLocation(Player player, int questIndex, Collider location)
    {
        if (location.SceneObject.Name == name)
            Advance(player, questIndex, 1);
    }

    public override bool IsFulfilled(Player player, Quest quest) => quest.progress == 1;

    public override string ToolTip(Player player, Quest quest) =>
        base.ToolTip(player, quest).Replace("{LOCATIONSTATUS}", quest.progress != 0 ? "Done" : "Pending");
}
