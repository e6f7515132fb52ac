namespace Nimbora.Game;

/// <summary>The frame of the local player's target, or of the one that takes over after the running cast.</summary>
public sealed partial class UITarget : PlayerPanel
{
    private readonly Label levelText;
    private Latest<int> shownLevel;

    public Slider healthSlider { get; }

    public Label nameText { get; }

    /// <summary>On touch devices only, where it stands in for the key.</summary>
    public Button? targetNearest { get; }

    /// <summary>On touch devices only, where a corpse is hard to tap: opens its loot.</summary>
    public Button? getLoot { get; }

    /// <summary>On touch devices only, where a villager is hard to tap twice: opens its dialogue.</summary>
    public Button? Speak { get; }

    /// <summary>For another player: asks to trade.</summary>
    public Button tradeButton { get; }

    public UILoot? loot => SingletonConflictManager.Loaded?.loot;

    protected override bool IsShownFor(Player player) => TargetOf(player) is { } target && target != player;

    protected override void Refresh(Player player)
    {
        var target = TargetOf(player)!;
        healthSlider.Value = target.HealthPercent();
        nameText.Text = target.name;
        if (shownLevel.ChangesTo(target.level))
            levelText.Text = "Lv." + target.level;
        ShowPartyInvite(player, target);
        ShowGuildInvite(player, target);
        ShowLootButton(player, target);
        ShowSpeak(player, target);
        ShowTradeButton(player, target);
    }

    private void ShowTradeButton(Player player, Entity target)
    {
        tradeButton.SceneObject.Active = target is Player;
        tradeButton.Interactable = player.CanStartTradeWith(target);
    }

    private static void AskToTrade() => Player.LocalPlayer?.CmdTradeRequestSend();

    private static void SpeakToTarget() => SingletonConflictManager.Loaded?.npcDialogue?.Show();

    private void ShowSpeak(Player player, Entity target)
    {
        if (Speak == null)
            return;

        Speak.SceneObject.Active = target is Npc;
        Speak.Interactable = target is Npc && player.NpcInReach == target;
    }

    protected override void FrameUpdate()
    {
        base.FrameUpdate();
        targetNearest?.SceneObject.Active = Player.LocalPlayer != null;
    }

    private void ShowLootButton(Player player, Entity target)
    {
        if (getLoot == null)
            return;

        getLoot.SceneObject.Active = target is Monster { health: 0 } corpse && corpse.HasLoot(player);
        getLoot.Interactable = player.CanLoot(target);
        getLoot.Clicked.SetListener(() => loot?.Show());
    }

    private static Entity? TargetOf(Player player) => player.NextTarget ?? player.target;

    private static void AskForNearest() => Player.LocalPlayer?.nearestClick = true;
}
