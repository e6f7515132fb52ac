namespace Nimbora.Game;

/// <summary>
/// A window of a villager's service. Something opens it; it then follows the local player from frame to frame, and
/// closes at once when there is none, or when the player's target is no villager within reach.
/// </summary>
public abstract class NpcWindow : Component
{
    public SceneObject panel { get; protected init; } = null!;

    /// <summary>The villager whom the local player may talk to now, if any: the condition of every such window.</summary>
    public static (Player Player, Npc Npc)? Serving =>
        Player.LocalPlayer is { NpcInReach: { } npc } player ? (player, npc) : null;

    /// <summary>Opens the window, if the local player stands at a villager, already filled for its first picture.</summary>
    public virtual void Show()
    {
        if (Serving is not var (player, npc))
            return;

        panel.Active = true;
        Refresh(player, npc);
    }

    public void Hide() => panel.Active = false;

    /// <summary>The window of a kind that started first, into whose fields the drops into its slots write.</summary>
    protected static T? SingletonOf<T>() where T : NpcWindow => PerStage<T, T>.Value.OrNone();

    /// <summary>Makes a window the one of its kind, unless one started before it.</summary>
    protected static void DecideSingleton<T>(T window) where T : NpcWindow
    {
        if (SingletonOf<T>() != null)
            return;

        Debug.Log("Deciding singleton");
        PerStage<T, T>.Value = window;
    }

    protected abstract void Refresh(Player player, Npc npc);

    protected override void FrameUpdate()
    {
        if (!panel.Active)
            return;

        if (Serving is var (player, npc))
            Refresh(player, npc);
        else
            Hide();
    }
}
