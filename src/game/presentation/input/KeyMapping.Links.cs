using Torvek.Utils;

namespace Nimbora.Game;

public sealed partial class KeyMapping
{
    private readonly Dictionary<Key, Action?> linkActions = [];
    private readonly List<Key> usedLinks = [];

    /// <summary>Runs an action when a key goes down outside any input field, after those linked before.</summary>
    public static void RequestLink(Key key, Action action)
    {
        if (!Live.usedLinks.Contains(key))
            Live.usedLinks.Add(key);
        Live.linkActions[key] = Live.linkActions.GetValueOrDefault(key) + action;
    }

    /// <summary>Safe to call while a scene is taken down, when the mapping may have gone first.</summary>
    public static void ClearLink(Key key)
    {
        instance?.usedLinks.Remove(key);
        instance?.linkActions.Remove(key);
    }

    protected override void FrameUpdate()
    {
        if (!Input.anyKeyDown || UIUtils.AnyInputFieldActive())
            return;

        // An action may link and unlink keys.
        foreach (var key in usedLinks.FindAll(Input.GetKeyDown))
            linkActions.GetValueOrDefault(key)?.Invoke();
    }
}
