/*
 * Brings a player into the world and takes it out again, on both server and client. The start
 * hooks prepare trade slots, drawing, camera and skillbar; the first frame enters the player in
 * onlinePlayers and does the server's arrival work. Destruction undoes this, but touches the
 * shared entry only if it still points to this instance.
 */
namespace Nimbora.Game;

public partial class Player
{
    protected override void Validate()
    {
        var order = SceneObject.Components.ToArray();
        // IndexOf gives -1 for an absent component, so a missing rubberbanding raises no warning.
        if (Array.IndexOf(order, rubberbanding) > Array.IndexOf(order, this))
            Debug.LogWarning($"{name}: move {rubberbanding} above the Player, or keyboard movement will misbehave.");
    }

    protected override void OnServerStart()
    {
        base.OnServerStart();
        for (var i = 0; i < TradeOfferSlots; i++)
            TradeOfferItems.Add(-1);
    }

    protected override void OnClientStart() => StartDrawing();

    protected override void OnLocalPlayerStart()
    {
        LocalPlayer = this;
        FadeOutEffect.FadeIn();
        CameraMMO2D.main?.target = Transform;
        CameraMMO2D.main?.SetState(CameraState.Default);
        StartSkillbar();
    }

    protected override void OnFirstFrame()
    {
        if (!IsServer && !IsClient)
            return;

        base.OnFirstFrame();
        // Assigning through the indexer replaces an earlier instance of the same name, where Add
        // would throw.
        onlinePlayers[name] = this;
        if (!IsServer)
            return;

        foreach (var buff in buffs.Where(buff => buff.BuffTimeRemaining() > 0))
            buff.data.SpawnEffect(this, this);

        // What was sold or ran out while the seller was away is settled as the seller comes in.
        MallSystem.instance?.ApplyMallSoldAndExpired(name);
        SetGuildOnline(true);
        FactionActiveSystem.Instance?.PlayerEntered(this);
    }

    /// <summary>The same character may have been spawned again in this frame, and is then the one to keep.</summary>
    protected override void OnDestroyed()
    {
        if (IsServer)
            LeavePartyOnDeparture();

        indicator?.Destroy();
        if (LocalPlayer == this)
        {
            // The skillbar is saved while LocalPlayer still refers to this player.
            SaveSkillbar(forceSave: true);
            LocalPlayer = null;
        }

        if (onlinePlayers.GetValueOrDefault(name) != this)
            return;

        if (IsServer)
            SetGuildOnline(false);
        onlinePlayers.Remove(name);
    }
}
