/*
 * Runs the faction window from state read anew each frame. FrameUpdate picks one of four views
 * when SelectView is set, then fills whichever view is active; a fill method that finds the
 * player's side no longer fits sets SelectView again for the next frame. Inside the main view,
 * ShowSection switches between the main, donation and leader sections. Buttons send commands on
 * the player and change no faction state here. Joining and leaving go through ActivatePopup, then
 * a routine that waits for the player's faction to change before a view is chosen again.
 */
namespace Nimbora.Game;

/// <summary>
/// The faction window. Each frame it shows the view that fits the player: a lock below level 20, the choice of a
/// faction, a renegade's countdown, or the faction itself with its donation and, for the leading guild's master, its
/// leader page. It reads only replicated state; the server decides everything it asks.
/// </summary>
public sealed partial class UIFaction : Component
{
    /// <summary>
    /// Divides a slot's remaining time in ShowSlots, so a full timer fills to 1 and one with half
    /// its time left to 0.5.
    /// </summary>
    private const float BuffSeconds = (float)Faction.BuffSeconds;

    /// <summary>The view must be chosen again on the next frame.</summary>
    public bool SelectView { get; set; } = true;

    /// <summary>The faction of the player, as the main view last found it.</summary>
    public Faction? activeFaction { get; private set; }

    /// <summary>The buff chosen on the leader page, from 0.</summary>
    public int index { get; private set; }

    /// <summary>The difficulty of the faction quest to start, from 1 to 10.</summary>
    public int questIndex { get; private set; }

    /// <summary>Each popup message's text as it was first shown, with its placeholder.</summary>
    private readonly Dictionary<int, string> savedTxt = [];

    /// <summary>The keys of the two factions' names.</summary>
    public const string ZfName = "Zeus' Followers", PfName = "Poseidon' Followers";

    /// <summary>
    /// Every value but Zf gives the second name, so callers pass only a real side: AskToJoin gets
    /// Zf or Pf, and ShowMain checks PlayerHasFaction first.
    /// </summary>
    public static string FactionName(FactionType faction) =>
        LocalizationSystem.LoadLine(faction == FactionType.Zf ? ZfName : PfName);

    /// <summary>
    /// Wires once the buttons that need no player. Those whose action depends on the player or on
    /// current values are set again each frame by the Show methods.
    /// </summary>
    protected override void OnCreated()
    {
        donateButton.Clicked.SetListener(() => ShowSection(donationSection));
        cancelDonation.Clicked.SetListener(() => ShowSection(mainSection));
        leaveLeaderPage.Clicked.SetListener(() => ShowSection(mainSection));
        OpenKick.Clicked.SetListener(() => KickPanel.Active = true);
        CancelKick.Clicked.SetListener(() => KickPanel.Active = false);
        AddBuff.Clicked.SetListener(() => AddBuffPanel.Active = true);
        CancelBuff.Clicked.SetListener(() => AddBuffPanel.Active = false);
        SelectQuest.Clicked.SetListener(() => questSelectionPanel.Active = true);
        CancelQuest.Clicked.SetListener(() => questSelectionPanel.Active = false);
        // Neither button checks a bound here; ShowQuestChoice clamps the number on each frame that
        // the quest panel is open.
        up.Clicked.SetListener(() => questIndex++);
        down.Clicked.SetListener(() => questIndex--);
        for (var i = 0; i < buffButtons.Length; i++)
        {
            // The lambda needs its own copy, because a for loop has one variable for all its
            // passes: without it each button would choose buffButtons.Length.
            var chosen = i;
            buffButtons[i].Clicked.SetListener(() => index = chosen);
        }
    }

    protected override void FrameUpdate()
    {
        if (Player.LocalPlayer is not { } player)
        {
            panel.Active = false;
            return;
        }

        if (!panel.Active)
            return;

        resetTiming.Text = ResetCountdown(FactionActiveSystem.GetFactionReset() - Clock.UtcNow);
        // Choosing comes before the four checks below, so a newly shown view is filled in the same
        // frame and does not appear with old text.
        if (SelectView)
            ChooseView(player);
        if (choseFactionPanel.Active)
            ShowChoice(player);
        if (mainPanel.Active)
            ShowMain(player);
        if (renegadePanel.Active)
            ShowRenegade(player);
    }

    /// <summary>
    /// Leaves exactly one view active. Level is tested first, so a player below the minimum sees
    /// the lock whatever his faction is.
    /// </summary>
    private void ChooseView(Player player)
    {
        foreach (var view in (ReadOnlySpan<SceneObject>)[lockPanel, renegadePanel, choseFactionPanel, mainPanel])
            view.Active = false;
        (player.level < FactionSystem.MinimumLevel ? lockPanel
            : player.faction == FactionType.Renegade ? renegadePanel
            : player.faction == FactionType.Neutral ? choseFactionPanel
            : mainPanel).Active = true;
        SelectView = false;
    }

    private void ShowChoice(Player player)
    {
        ZFButton.Clicked.SetListener(() => AskToJoin(player, FactionType.Zf));
        PFButton.Clicked.SetListener(() => AskToJoin(player, FactionType.Pf));
    }

    private void AskToJoin(Player player, FactionType faction)
    {
        // ActivatePopup must come first, since it sets the accept button's listener; the command
        // is then added beside the one that closes the popup. The chosen view stays hidden until
        // the routine sees the new faction.
        ActivatePopup(0, "Accept", "Cancel", FactionName(faction), choseFactionPanel);
        popupAccept.Clicked.Add(() =>
        {
            player.CmdChoseFaction(faction);
            StartRoutine(ActivateViewWhenFtIs(player, faction));
        });
    }

    private void ShowMain(Player player)
    {
        // The player may have lost his side while this view was open. Nothing below is filled
        // then, and the next frame chooses another view.
        if (!FactionSystem.PlayerHasFaction(player))
        {
            SelectView = true;
            return;
        }

        var faction = activeFaction = FactionSystem.GetFaction(player.faction);
        (strongestName.Text, strongestPower.Text) = (faction.GetGuildName() ?? "None", faction.GetGuildPower().ToString());
        leaderName.Text = faction.GetGuildMaster() ?? "None";
        powerLevel.Text = player.local.facPowerLvl.ToString();
        // White only when the player's guild stands on his own side; with no guild, or one of
        // another faction, the figure is red.
        powerLevel.Color = player.InGuild() && player.Guild.fac == player.faction ? Color.White : new(1, 0, 0, 1);
        // The guild master gets the leader button in place of the leave button, so the two are
        // never shown together.
        var leads = faction.GetGuildMaster() == player.name;
        (leaderButton.SceneObject.Active, leaveFaction.SceneObject.Active) = (leads, !leads);
        bannerImage.Sprite = player.faction == FactionType.Zf ? zfBannerSprite : pfBannerSprite;
        factionName.Text = FactionName(player.faction);
        // A missing list counts as an empty one, which makes ShowSlots hide all the pictures.
        var slots = FactionActiveSystem.GetFactionBuffAmount(player.faction) ?? [];
        ShowSlots(slots, buffImages, buffImagesFX);
        (riches.Text, riches2.Text) = (faction.Gold.ToString(), faction.Gold.ToString());
        ShowSupport(player, faction);

        leaveFaction.Clicked.SetListener(() =>
        {
            ActivatePopup(1, "Leave Faction", "Cancel", "", mainPanel);
            popupAccept.Clicked.Add(() =>
            {
                player.CmdLeaveFaction();
                StartRoutine(ActivateViewWhenFtIs(player, FactionType.Renegade));
            });
        });
        // The name is compared again at the click, against the label as last filled, before the
        // leader section opens.
        leaderButton.Clicked.SetListener(() =>
        {
            if (leaderName.Text == player.name)
                ShowSection(leaderSection);
        });

        if (leaderSection.Active)
            ShowLeader(player, faction, slots);
        if (donationSection.Active)
            ShowDonation(player);
    }

    private void ShowSupport(Player player, Faction faction)
    {
        if (FactionSystem.PlayerHasPowerups(player, true))
        {
            var active = faction.HasBuff();
            powerTimeActivate.Text = Line(active ? "Supporter powers activated!" : "Supporter powers deactivated!");
            powerTimeActivate.Color = active ? GreenSuccess : RedFailure;
            var left = player.local.facActiveTime - Clock.UtcNow;
            // Above one hour only whole hours are shown, otherwise whole minutes: 150 minutes left
            // reads 2 hours, and 45.5 minutes reads 45 minutes.
            powerTimeLeft.Text = left.TotalHours > 1
                ? $"{Line("Time left:")} {Math.Floor(left.TotalHours)} {Line("hours")}"
                : $"{Line("Time left:")} {Math.Floor(left.TotalMinutes)} {Line("minutes")}";
        }
        else
        {
            (powerTimeActivate.Text, powerTimeActivate.Color) = (Line("Supporter powers deactivated!"), RedFailure);
            powerTimeLeft.Text = Line("Time left:") + " 0 " + Line("hours");
        }
    }

    private void ShowLeader(Player player, Faction faction, IReadOnlyList<FactionBuffData> slots)
    {
        (riches3.Text, riches4.Text) = (faction.Gold.ToString(), faction.Gold.ToString());
        ShowSlots(slots, leaderBuffImages, leaderBuffImagesFX);
        SelectQuest.Interactable = FactionActiveSystem.GetFactionQuest(player.faction).QuestTimeFinished();
        // The leader's own buttons give way while any of the three panels is open, and return once
        // all are closed.
        leaderButtons.Active = !(KickPanel.Active || AddBuffPanel.Active || questSelectionPanel.Active);

        if (KickPanel.Active)
        {
            // The name is read from the input at the click, not when the listener is set, so it is
            // what the master typed last.
            ActivateKick.Clicked.SetListener(() =>
            {
                player.CmdKickFromFaction(kickInputLeaderPage.Text);
                KickPanel.Active = false;
            });
        }

        if (AddBuffPanel.Active)
        {
            for (var i = 0; i < buffButtons.Length; i++)
                buffButtons[i].SceneObject.Get<Image>().Color = i == index ? YellowSelect : Color.White;
            AddBuffSelect.Clicked.SetListener(() =>
            {
                player.CmdAddBuff(index);
                AddBuffPanel.Active = false;
            });
        }

        if (questSelectionPanel.Active)
            ShowQuestChoice(player);
    }

    private void ShowQuestChoice(Player player)
    {
        powerLevel.Text = pointAmount.Text = player.local.facPowerLvl.ToString();
        // Brings the number back after the up and down buttons: the initial 0, or a click down
        // from 1, becomes 1, and a click up from the highest returns to it. The texts below rely
        // on this range.
        questIndex = Math.Clamp(questIndex, 1, FactionActiveSystem.MostQuestDifficulty);
        var difficulty = Line("Difficulty");
        value2.Text = $"{difficulty} {questIndex}";
        // The neighbouring difficulties stand around the chosen one, and a neighbour past either
        // end is left blank. At 1, value3 is empty and value1 shows 2.
        value1.Text = questIndex < FactionActiveSystem.MostQuestDifficulty ? $"{difficulty} {questIndex + 1}" : "";
        value3.Text = questIndex > 1 ? $"{difficulty} {questIndex - 1}" : "";
        prediction.Text = $"{Line("This will require")} ~{questIndex * 2} {Line("players")}";
        questValidate.Clicked.SetListener(() =>
        {
            player.CmdStartFacQuest(questIndex);
            questSelectionPanel.Active = false;
        });
    }

    private void ShowDonation(Player player)
    {
        // Empty text, text that is no number and a number too large for an int all count as 0,
        // which disables the donate button below.
        var amount = int.TryParse(field.Text, out var typed) ? typed : 0;
        goldAmount.Text = $"{Line("You have")} {player.gold} {Line("gold")}";
        // Both figures round down: 2500 gold promises 250 hours and 2 power points, while 999 gold
        // gives 99 hours and no point.
        supportertime.Text = $"{Line("You'll get supporter powers for")} {amount / 10} {Line("hours")}";
        supporterpower.Text = $"{Line("You'll get")} {Math.Floor(amount / 1000f)} {Line("power points")}";
        donateButton2.Interactable = amount >= 1 && amount < player.gold;
        // Sends the amount parsed this frame, the same one that decided whether the button could
        // be pressed.
        donateButton2.Clicked.SetListener(() =>
        {
            player.CmdDonateToFaction(amount);
            ShowSection(mainSection);
        });
    }

    private void ShowRenegade(Player player)
    {
        if (player.faction != FactionType.Renegade)
        {
            SelectView = true;
            return;
        }

        var left = FactionSystem.GetEndTime(player) - Clock.UtcNow;
        var start = Line("Time left:");
        // Days and Hours are the parts of the span, not totals: 54 hours left reads 2 days , 6
        // hours, and 90 minutes reads 1 hours , 30 minutes. One minute or less, or a time already
        // past, takes the last text.
        timeUntilFreedom.Text = left.TotalDays > 1
            ? $"{start} {left.Days} {Line("days")} , {left.Hours} {Line("hours")}"
            : left.TotalMinutes > 1
                ? $"{start} {left.Hours} {Line("hours")} , {left.Minutes} {Line("minutes")}"
                : $"{start} {Line("less than one")} {Line("minute")}";
    }

    /// <summary>The whole days, hours or minutes left, in the largest unit that there is more than one of.</summary>
    public static string ResetCountdown(TimeSpan span)
    {
        // The casts drop the fraction: 60 hours gives 2 days, and 150 minutes gives 2 hours.
        var (amount, unit) = span.TotalDays > 1 ? ((int)span.TotalDays, "days")
            : span.TotalHours > 1 ? ((int)span.TotalHours, "hours")
            : ((int)span.TotalMinutes, "minutes");
        return string.Format("{0} {1} {2}", Line("Power will reset in:"), amount, Line(unit));
    }

    /// <summary>A slot's picture, and over it how much of its two days is left.</summary>
    private static void ShowSlots(IReadOnlyList<FactionBuffData> slots, Image[] images, Image[] timers)
    {
        // Goes by the pictures, not the slots, so pictures beyond the list are hidden and slots
        // beyond the pictures are ignored. Each picture needs a timer at the same index.
        for (var i = 0; i < images.Length; i++)
        {
            var slot = i < slots.Count ? slots[i] : default;
            images[i].SceneObject.Active = slot.buffType != FactionPowerTypes.None;
            if (slot.buffType == FactionPowerTypes.None)
                continue;

            // Sprites are counted from 0 and buff types from 1, so type 1 takes sprite 0. A type
            // without a sprite yields the default instead of throwing.
            images[i].Sprite = FactionActiveSystem.BuffSprites.ElementAtOrDefault((int)slot.buffType - 1);
            timers[i].FillAmount = slot.BuffTimeRemaining() / BuffSeconds;
        }
    }

    /// <summary>
    /// Also closes the leader's three panels, so none of them is still open when the leader section
    /// is next shown.
    /// </summary>
    private void ShowSection(SceneObject section)
    {
        foreach (var each in (ReadOnlySpan<SceneObject>)[mainSection, donationSection, leaderSection])
            each.Active = each == section;
        (KickPanel.Active, AddBuffPanel.Active, questSelectionPanel.Active) = (false, false, false);
    }

    /// <summary>Shows one of the popup's messages, and hides the view it was opened from until it is cancelled.</summary>
    public void ActivatePopup(int message, string txtButtonAccept, string txtButtonRefuse, string replaceFaction,
        SceneObject lastView)
    {
        popup.Active = true;
        lastView.Active = false;
        for (var i = 0; i < popupMessages.Length; i++)
            popupMessages[i].SceneObject.Active = i == message;

        var text = popupMessages[message];
        // The text is overwritten below, so the template is kept from the first showing. Otherwise
        // a second popup for the other faction would find no placeholder left and repeat the first
        // name.
        if (!savedTxt.TryGetValue(message, out var template))
            savedTxt[message] = template = text.Text;
        text.Text = template.Replace("{Faction}", replaceFaction);
        popupAcceptText.Text = Line(txtButtonAccept);
        popupCancelText.Text = Line(txtButtonRefuse);
        popupCancel.Clicked.SetListener(() =>
        {
            popup.Active = false;
            lastView.Active = true;
        });
        // Accepting only closes the popup and leaves the last view hidden. Callers add their
        // command after this call, and ActivateViewWhenFtIs later has a view shown again.
        popupAccept.Clicked.SetListener(() => popup.Active = false);
    }

    /// <summary>Waits for the server to have changed the player's side, then has the view chosen anew.</summary>
    public IEnumerable<Wait> ActivateViewWhenFtIs(Player player, FactionType type)
    {
        while (player.faction != type)
            yield return Wait.NextFrame;

        // ChooseView, run by FrameUpdate, then brings back a view in place of the one the popup
        // hid.
        SelectView = true;
        yield return Wait.NextFrame;
    }

    private static string Line(string key) => LocalizationSystem.LoadLine(key);
}
