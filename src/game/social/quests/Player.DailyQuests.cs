namespace Nimbora.Game;

// The quest of the day. None of its commands needs a villager on the server: the window that sends them does.
public partial class Player
{
    [Command(Channel = 2, Body = nameof(AskForNewDaily))]
    public partial void CmdAskForNewDaily();

    [Command(Channel = 2, Body = nameof(AcceptDaily))]
    public partial void CmdAcceptDaily();

    [Command(Channel = 2, Body = nameof(CompleteDailyQuest))]
    public partial void CmdCompleteDailyQuest();

    /// <summary>A player holds one quest a day, counted from when it was rolled, whether or not it was done.</summary>
    public bool CanObtainNewDailyQuest() =>
        local.myDailyQuest.type == TypeOfQuest.None || local.myDailyQuest.QuestTimeFinished();

    public bool CanCompleteDailyQuest()
    {
        var daily = local.myDailyQuest;
        if (daily.completed || daily.QuestTimeFinished())
            return false;

        Debug.Log("Quest is valid, checking if fullfilled");
        return daily.IsFulfilled(inventory);
    }

    private void AskForNewDaily()
    {
        if (CanObtainNewDailyQuest())
            local.myDailyQuest = DailyQuest.Roll(this);
    }

    private void AcceptDaily()
    {
        if (!CanObtainNewDailyQuest())
            local.myDailyQuest = local.myDailyQuest with { accepted = true };
    }

    private void CompleteDailyQuest()
    {
        var daily = local.myDailyQuest;
        if (state != EntityState.Idle || !daily.accepted || !CanCompleteDailyQuest())
            return;

        daily.OnCompleted(inventory);
        gold = gold.PlusSaturating(daily.rewardGold);
        experience = experience.PlusSaturating(daily.rewardExperience);
        local.myDailyQuest = daily with { completed = true };
    }
}
