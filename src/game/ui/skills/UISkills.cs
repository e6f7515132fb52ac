using System.Globalization;

namespace Nimbora.Game;

/// <summary>
/// The skills window: the local player's skills as a tree, the skill experience left to spend, and a reset. It builds
/// the tree anew when the set or order of skills changes, and refreshes it in place when only their values do.
/// </summary>
public sealed partial class UISkills : Component
{
    /// <summary>Besides the skills, what decides whether a skill can be learnt.</summary>
    private Latest<(long SkillExperience, int Level)> standing;

    private bool wasOpen;

    public SceneObject panel { get; }

    public Label skillExperienceText { get; }

    public Button resetbutton { get; }

    public SkillRunTimeCreator creator { get; }

    /// <summary>The skills as the tree shows them.</summary>
    public List<Skill> skillList { get; } = [];

    private enum Difference
    {
        None,
        Values,
        Set,
    }

    protected override void FrameUpdate()
    {
        if (Player.LocalPlayer is not { } player)
            panel.Active = false;
        else if (panel.Active)
            Refresh(player);
        if (wasOpen && !panel.Active)
            CloseSidePanel();
        wasOpen = panel.Active;
    }

    private void Refresh(Player player)
    {
        var difference = CompareWith(player.skills);

        // Levelling up grants skill experience, which may make a skill learnable without any skill changing.
        var grown = standing.ChangesTo((player.skillExperience, player.level));
        if (difference != Difference.None)
            HandOver(player);

        if (difference == Difference.Set)
        {
            creator.FullUpdate();
            return;
        }

        if (difference == Difference.Values || grown)
            creator.PartialUpdate();
        resetbutton.Clicked.SetListener(player.CmdResetSkills);
        skillExperienceText.Text = player.skillExperience.ToString(CultureInfo.InvariantCulture);
    }

    private Difference CompareWith(SyncListSkill skills)
    {
        if (skills.Count != skillList.Count)
            return Difference.Set;

        for (var i = 0; i < skills.Count; i++)
        {
            if (skills[i] != skillList[i])
                return skills[i].hash != skillList[i].hash ? Difference.Set : Difference.Values;
        }

        return Difference.None;
    }

    private void HandOver(Player player)
    {
        skillList.Clear();
        skillList.AddRange(player.skills);
        (creator.skills, creator.player) = ([.. skillList], player);
    }

    /// <summary>A side panel that describes a skill goes when its window does.</summary>
    private void CloseSidePanel()
    {
        if (creator.SceneObject.FindInParents<ToolController>() is not { nameOfLast.Length: > 0 } controller)
            return;

        controller.txt.Text = controller.txt2.Text = "";
        controller.RemoveBoth();
        controller.nameOfLast = "";
    }
}
