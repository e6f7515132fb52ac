namespace Nimbora.Game;

/// <summary>
/// What a villager says, with a button for each service that it offers. A button opens that service's window in place
/// of the dialogue; a villager with only one service opens it at once.
/// </summary>
public sealed partial class UINpcDialogue : NpcWindow
{
    private readonly Label nameText;
    private readonly List<Service> services = [];

    public Label welcomeText { get; }

    public Button tradingButton { get; }

    public Button questsButton { get; }

    public Button dailyQuestButton { get; }

    /// <summary>The quest mark on <see cref="questsButton"/>, as over the villager's head.</summary>
    public Label questText { get; }

    public Button guildButton { get; }

    public Button bankButton { get; }

    public Button leaderboardButton { get; }

    public Button repairButton { get; }

    public Button mergeButton { get; }

    public Button reviveButton { get; }

    public Button playerMallButton { get; }

    public NpcWindow? npcTradingPanel { get; init; }

    public NpcWindow? npcQuestPanel { get; init; }

    public NpcWindow? npcDailyQuestPanel { get; init; }

    public NpcWindow? npcGuildPanel { get; init; }

    public NpcWindow? npcBankPanel { get; init; }

    public NpcWindow? npcLeaderboardPanel { get; init; }

    public NpcWindow? npcRepairPanel { get; init; }

    public NpcWindow? npcMergePanel { get; init; }

    public NpcWindow? npcRevivePanel { get; init; }

    public NpcWindow? npcPlayerMallPanel { get; init; }

    /// <summary>How many service buttons the last frame showed.</summary>
    public int numOfActivatedButton { get; private set; }

    /// <summary>
    /// Adds a service, with the window that its button opens. Those that open at once when they are a villager's only
    /// service come in the order in which they jump; the dialogue's own come in <see cref="OfferOwnServices"/>.
    /// </summary>
    public void Offer(Button button, Func<Npc, bool> isOffered, NpcWindow? window, bool opensAlone = true) =>
        services.Add(new Service(button, isOffered, window, opensAlone));

    /// <summary>The services whose windows exist in this interface, in the order in which they jump.</summary>
    public void OfferOwnServices()
    {
        Offer(tradingButton, npc => npc.saleItems.Length > 0, npcTradingPanel);
        Offer(questsButton, npc => npc.QuestsVisibleFor(Player.LocalPlayer!).Count > 0, npcQuestPanel);

        // Alone, the quest of the day keeps the dialogue, whose words tell what the villager offers.
        Offer(dailyQuestButton, npc => npc.offersDailyQuest, npcDailyQuestPanel, opensAlone: false);
        Offer(guildButton, npc => npc.offersGuildManagement, npcGuildPanel);
        Offer(bankButton, npc => npc.offersBankManagement, npcBankPanel);
        Offer(leaderboardButton, npc => npc.offersLeaderboard, npcLeaderboardPanel);

        // Alone, the market keeps the dialogue too, as the quest of the day does.
        Offer(playerMallButton, npc => npc.offersPlayerMallAccess, npcPlayerMallPanel, opensAlone: false);
        Offer(reviveButton, npc => npc.offersSummonableRevive, npcRevivePanel);
        Offer(repairButton, npc => npc.offersEquipmentRepair, npcRepairPanel);
        Offer(mergeButton, npc => npc.offersEquipmentMerge, npcMergePanel);
    }

    protected override void Refresh(Player player, Npc npc)
    {
        (nameText.Text, welcomeText.Text) = (LocalizationSystem.LoadLine(npc.name), npc.welcome);
        numOfActivatedButton = 0;
        foreach (var service in services)
        {
            var shown = service.Window != null && service.IsOffered(npc);
            service.Button.SceneObject.Active = shown;
            service.Button.Clicked.SetListener(() => Open(service));
            numOfActivatedButton += shown ? 1 : 0;
        }

        if (questsButton.SceneObject.Active)
            questText.Text = npc.QuestMarkFor(player);

        if (numOfActivatedButton == 1 && services.Find(service => service.Button.SceneObject.Active) is { OpensAlone: true } only)
            Open(only);
    }

    private void Open(Service service)
    {
        Hide();
        service.Window?.Show();
    }

    private sealed record Service(Button Button, Func<Npc, bool> IsOffered, NpcWindow? Window, bool OpensAlone);
}
