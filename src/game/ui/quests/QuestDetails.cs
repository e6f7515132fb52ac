using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

/// <summary>
/// What a quest window shows of the quest picked in its list: its name, its description and its rewards, and the
/// window's button. Until a quest is picked a cover lies in its place.
/// </summary>
public sealed class QuestDetails : IScenePart
{
    private readonly SceneObject details;

    /// <summary>A quill writes on the cover, as though the quest were being set down meanwhile.</summary>
    private readonly SceneObject quill;

    /// <param name="cover">What stands in the place of the details while none are shown.</param>
    /// <param name="button">The window's action on the quest, below its rewards.</param>
    public QuestDetails(SceneObject cover, Button button)
    {
        var width = Theme.Device == DeviceType.Phone ? 320 : 340;
        rewardItem = UINpcItemSlot.Create("QuestRewardSlot");
        var (coin, spark) = (Icon("icons/coin"), Icon("icons/experience"));
        var (gold, experience) = (Label("", Theme.Figure), Label("", Theme.Figure));
        details = Column(Theme.Gap,
            nameText = Label("", Theme.Heading),
            descriptionText = Paragraph("", maxWidth: width),
            Spacer().Growing(Axes.Vertical),
            Label("Rewards", Theme.Small),

            // The button shares the rewards' line: a phone has no height to spare.
            Row(Theme.Gap,
                Row(Theme.TightGap, coin, gold),
                Row(Theme.TightGap, spark, experience),
                rewardItem.parts,
                Spacer(),
                (questButton = button).SceneObject).AtLeast(0, Theme.SlotSize)).Growing(Axes.Both);
        quill = QuestAnim.Page();
        this.cover = Column(Theme.Gap, cover, quill).Centred().Growing(Axes.Both);
        rewardImgArray = [coin, spark, rewardItem.parts.Icon];
        rewardTextArray = [gold, experience];
        SceneObject = Column(0, details, this.cover)
            .AtLeast(width, Theme.Device == DeviceType.Phone ? 180 : 240);
        Covered = true;
    }

    public SceneObject SceneObject { get; }

    public SceneObject cover { get; }

    public Label nameText { get; }

    public Label descriptionText { get; }

    public Button questButton { get; }

    /// <summary>The gold, the experience and the item that the quest pays.</summary>
    public Image[] rewardImgArray { get; }

    /// <summary>The amounts of gold and experience.</summary>
    public Label[] rewardTextArray { get; }

    public UINpcItemSlot rewardItem { get; }

    /// <summary>Whether the cover lies over the details, which are hidden then.</summary>
    public bool Covered
    {
        get => cover.Active;
        set => (cover.Active, quill.Active, details.Active) = (value, value, !value);
    }

    /// <summary>Uncovers the details of a quest. Only rewards of at least one are shown.</summary>
    public void Show(string name, string description, long gold, long experience, ScriptableItem? item)
    {
        Covered = false;
        (nameText.Text, descriptionText.Text) = (name, description);
        ShowReward(0, gold);
        ShowReward(1, experience);
        rewardItem.parts.SceneObject.Active = item != null;
        if (item != null)
            rewardItem.Show(item);
    }

    private void ShowReward(int entry, long amount)
    {
        rewardImgArray[entry].SceneObject.Parent!.Active = amount >= 1;
        rewardTextArray[entry].Text = $"{amount}";
    }
}
