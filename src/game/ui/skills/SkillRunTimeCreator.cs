using System.Globalization;

namespace Nimbora.Game;

/// <summary>
/// Builds the skill tree from the skills' predecessors: a column for each depth, and a line from each skill to each
/// that follows it. It works on a copy of the player's skills that the window hands over.
/// </summary>
public sealed partial class SkillRunTimeCreator : Component
{
    /// <summary>The side panel whose button was prepared last.</summary>
    private int openSide;

    public Skill[] skills { get; set; } = [];

    public Player? player { get; set; }

    /// <summary>A skill not learnt, which cannot be learnt yet.</summary>
    public Sprite? cleanSprite { get; init; }

    public Sprite? canbeLearnedSprite { get; init; }

    /// <summary>Where the columns go.</summary>
    public required SceneObject content { get; init; }

    /// <summary>Where the lines go, behind the columns.</summary>
    public required SceneObject view { get; init; }

    /// <summary>The upgrade buttons of the tooltip controller's first and second side panels.</summary>
    public Button? but0 { get; init; }

    public Button? but1 { get; init; }

    public required Prototype columnTemplate { get; init; }

    public required Prototype skillTemplate { get; init; }

    public required Prototype pathTemplate { get; init; }

    public List<PathRenderer> pathsList { get; } = [];

    public List<ListItem> columnsList { get; } = [];

    private IEnumerable<SkillContainer> Cells => columnsList.SelectMany(column => column.game);

    private static bool OnComputer => DeviceTypeChecker.UsesPcUI(ControlMod.singleton?.device ?? Theme.Device);

    public void FullUpdate()
    {
        Clear();
        Debug.Log("Finished Clear");
        Recreate();
        UpdateSkills();
    }

    /// <summary>Only values have changed: the cells stay, and take the new ones.</summary>
    public void PartialUpdate()
    {
        Debug.Log("updating numeric value for each skills");
        foreach (var cell in Cells.Where(cell => !cell.IsSpacer))
        {
            var hash = cell.scriptableSkill.hash;
            cell.scriptableSkill = skills.FirstOrDefault(skill => skill.hash == hash, cell.scriptableSkill);
            if (cell.tooltip.ToolC is { } controller && controller.nameOfLast == cell.tooltip.SceneObject.Name)
            {
                controller.txt.Text = controller.txt2.Text = TextOf(cell.scriptableSkill);

                // The side panel's button has to follow as well: after a skill is learnt it offers the upgrade.
                LoadUpgrade(openSide, hash);
            }
        }

        UpdateSkills();
    }

    /// <summary>Prepares the upgrade button of side panel 0 or 1 for the skill with this hash.</summary>
    public void LoadUpgrade(int side, int hash)
    {
        openSide = side;
        if (hash == 0 || player == null || (side == 0 ? but0 : but1) is not { } button)
            return;

        for (var i = 0; i < player.skills.Count; i++)
        {
            if (player.skills[i].hash != hash)
                continue;

            if (player.skills[i].level >= player.skills[i].maxLevel)
            {
                button.SceneObject.Active = false;
                continue;
            }

            Debug.Log("i = " + i);
            OfferUpgrade(button, player.skills[i], i);
            return;
        }
    }

    public void UpdateSkills()
    {
        if (player == null)
            return;

        foreach (var cell in Cells)
        {
            if (cell.IsSpacer)
            {
                cell.image.Enabled = cell.Slot.face.Active = false;
                if (OnComputer)
                    cell.button.SceneObject.Active = false;
                continue;
            }

            var skill = cell.scriptableSkill;
            var index = player.GetSkillIndexByName(skill.name);
            cell.dragAndDropable.SceneObject.Name = index.ToString(CultureInfo.InvariantCulture);
            cell.dragAndDropable.dragable = skill.level > 0 && skill.data is not PassiveSkill;
            cell.image.Sprite = skill.level > 0 ? skill.image
                : player.CanUpgradeSkill(skill) ? canbeLearnedSprite : cleanSprite;
            cell.image.Color = Color.White;
            cell.tooltip.text = TextOf(skill);
            cell.Slot.descriptionText.SceneObject.Active = skill.level > 0;
            cell.Slot.descriptionText.Text.Text = $"{skill.level}";
            if (!OnComputer)
                continue;

            if (skill.level < skill.maxLevel)
                OfferUpgrade(cell.button, skill, index);
            else
                cell.button.SceneObject.Active = false;
        }
    }

    private static string TextOf(Skill skill) => skill.ToolTip(showRequirements: skill.level == 0).TrimEnd();

    private void OfferUpgrade(Button button, Skill skill, int index)
    {
        var owner = player!;
        button.SceneObject.Active = true;
        button.SceneObject.FindInChildren<Label>()!.SetTranslated(skill.level > 0 ? "Upgrade" : "Learn");
        button.Interactable = owner.CanUpgradeSkill(skill);
        button.Clicked.SetListener(() =>
        {
            UpdateSkills();
            owner.CmdUpgradeSkill(index);
        });
    }
}
