namespace Nimbora.Game;

/// <summary>Polls the actions that fall due hours or days after their cause, for as long as there are any.</summary>
public sealed class EventManager
{
    private readonly List<ActionBase> actions = [];
    private Routine? handle;

    private static EventManager instance => Stage.Current.Service<EventManager>();

    public static void AddActions(ActionBase timedAction)
    {
        instance.actions.Add(timedAction);
        if (instance.handle is not { IsRunning: true })
            instance.handle = Stage.Current.Scheduler.Start(instance.Poll(), Segment.SlowUpdate);
    }

    /// <summary>Drops every pending action without running it.</summary>
    public static void ClearActions()
    {
        instance.actions.Clear();
        instance.handle?.Stop();
    }

    private IEnumerable<Wait> Poll()
    {
        while (actions.Count > 0)
        {
            // A callback may add actions, which are reached in the same walk.
            for (var i = 0; i < actions.Count;)
            {
                if (!TryPlay(actions[i]))
                    i++;
            }

            yield return Wait.NextFrame;
        }
    }

    /// <summary>Tells whether the action has left the list: it has run, or it has failed and never will.</summary>
    private bool TryPlay(ActionBase action)
    {
        try
        {
            if (!action.ShouldPlay())
                return false;

            Debug.Log("[Event] Playing Action " + action.GetType().Name);
            action.CallAction();
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
        }

        actions.Remove(action);
        return true;
    }
}
