namespace Nimbora.Server.Tests;

internal sealed partial class Playthrough
{
    /// <summary>Game time that it gives the quest of the day before it goes back to its own way of levelling.</summary>
    private const double DailySeconds = 600;

    /// <summary>
    /// Takes the quest of the day from a villager who gives it, does it and hands it in; false when there is none to
    /// take today, or it cannot be done.
    /// </summary>
    private bool DoDaily()
    {
        if (!player.CanObtainNewDailyQuest() || Villagers.Where(npc => npc.offersDailyQuest)
                .MinBy(npc => Vector2.Distance(npc.Position, player.Position)) is not { } giver || !Speak(giver))
            return false;

        Me.CmdAskForNewDaily();
        if (!Until(() => !player.CanObtainNewDailyQuest(), within: 2))
            return false;
        Me.CmdAcceptDaily();
        if (!Until(() => player.local.myDailyQuest.accepted, within: 2))
            return false;

        var daily = player.local.myDailyQuest;
        var prey = daily.KillTarget ?? (daily.GatherItem is { } item ? DropperOf(item) : null);
        if (prey == null || !Until(() => player.CanCompleteDailyQuest() || !Hunt(prey), within: DailySeconds)
            || !player.CanCompleteDailyQuest() || !Speak(giver))
        {
            Report.Log.Add($"{GameTime.Of(seconds)} gave up the quest of the day, {daily.name}, at {daily.progress} of {daily.amount}, hunting {prey?.name}, {player.inventory.InventorySlotsFree()} slots free: {string.Join(", ", player.inventory.inventory.Where(slot => slot.IsFilled).Select(slot => $"{slot.amount} {slot.item.name}"))}");
            return false;
        }

        Me.CmdCompleteDailyQuest();
        if (!Until(() => player.local.myDailyQuest.completed, within: 2))
            return false;
        Report.Dailies.Add((daily.name, seconds, player.level));
        return true;
    }
}
