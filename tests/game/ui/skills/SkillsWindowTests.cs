/*
 * Works the skills window as a player would, on a remote client: opened from the shortcuts, with
 * skills dragged to the bar, learnt by button on a computer and through side panels on a phone.
 * Level and experience are given on the server through Hero, and the realm runs a moment before
 * the client's cells are read. Cell finds a skill's cell by name in the current columns.
 */
namespace Nimbora.Game.Tests;

/// <summary>The skills window on a remote client, opened from the menu bar and worked by clicks and taps.</summary>
public sealed class SkillsWindowTests : HudRealm
{
    private UISkills Window => The<UISkills>();

    private ToolController SidePanels => Window.creator.SceneObject.FindInParents<ToolController>()!;

    [Fact]
    public void On_a_computer_a_skill_dragged_off_the_bar_is_put_back_from_the_window_and_cast_from_there()
    {
        Enter();
        // Letting go far from the bar empties the slot, so that the later drop has something to
        // fill.
        Play(client => client.Drag(MiddleOf(Slot(1)), new Vector2(5, 5)));
        Assert.Equal(SkillBarType.None, Me.skillbar[1].type);
        Click(The<UIShortcuts>().skillsButton);
        Assert.True(Window.panel.Active);

        Play(client => client.Drag(MiddleOf(Cell("Test Bolt").image), MiddleOf(Slot(1))));
        Assert.Equal((SkillBarType.Skill, Fixtures.Bolt), (Me.skillbar[1].type, Me.skillbar[1].index));

        // A copy of the bar to compare with, since the live one would always equal itself.
        var bar = Me.skillbar.ToArray();
        // A skill index below and above the range, a bar slot past the end, the lowest integer and
        // an array one entry short: each must leave the bar as it was.
        foreach (var slots in new[] { new[] { -1, 3 }, [99, 3], [0, 10], [0, int.MinValue], [0] })
            Me.SceneObject.Send("OnDragAndDrop_SkillsSlot_SkillbarSlot", slots);
        Assert.Equal(bar, Me.skillbar);

        var wolf = TargetWolf();
        Click(Slot(1).button);
        // Leaves time for the cast to finish and the hit to reach the wolf.
        Realm.RunFor(1.3);
        Assert.True(wolf.health < wolf.healthMax);

        Click(The<UIShortcuts>().skillsButton);
        Assert.False(Window.panel.Active);
    }

    [Fact]
    public void On_a_computer_the_cell_s_button_learns_a_skill_once_the_player_may()
    {
        Enter();
        Click(The<UIShortcuts>().skillsButton);
        var grit = Cell("Test Grit");
        // Grit asks for more than the player starts with; level 2 and one point of experience,
        // given next, are enough.
        Assert.False(grit.button.Interactable);

        (Hero.level, Hero.skillExperience) = (2, 1);
        Realm.RunFor(0.3);
        Assert.Equal("Learn", grit.button.SceneObject.FindInChildren<Label>()!.Text);
        Click(grit.button);

        Assert.Equal((1, 0L), (Hero.skills[Fixtures.Grit].level, Hero.skillExperience));
        Assert.Equal("0", Window.skillExperienceText.Text);
        // The only point was spent on learning, so the next level cannot be bought yet.
        Assert.False(Cell("Test Grit").button.Interactable);
    }

    [Fact]
    public void On_a_phone_a_tap_opens_the_side_panel_away_from_the_finger_whose_button_learns_the_skill()
    {
        Enter(DeviceType.Phone);
        (Hero.level, Hero.skillExperience) = (2, 1);
        Click(The<UIShortcuts>().closeButton!);
        Realm.RunFor(0.6);
        Click(The<UIShortcuts>().skillsButton);

        var grit = Cell("Test Grit");
        // The cell's half of the screen decides the panel: a cell right of the middle must open
        // ToolInv with but0, and one on the left ToolInv2 with but1, so the test holds wherever
        // the layout puts Grit.
        var onRight = MiddleOf(grit.image).X > Client.Stage.Screen.Size.X / 2;
        var (side, other, button) = onRight
            ? (SidePanels.ToolInv, SidePanels.ToolInv2, Window.creator.but0!)
            : (SidePanels.ToolInv2, SidePanels.ToolInv, Window.creator.but1!);
        Click(grit.image);
        Assert.Equal((true, false), (side.Active, other.Active));
        Assert.Contains("Required Skill: Test Bite", (onRight ? SidePanels.txt : SidePanels.txt2).Text);
        Assert.Equal(("Learn", true), (button.SceneObject.FindInChildren<Label>()!.Text, button.Interactable));

        Click(button);
        Assert.Equal(1, Hero.skills[Fixtures.Grit].level);
        // The caption moves on to the next level, but the one point is gone, so the button is
        // greyed.
        Assert.Equal(("Upgrade", false), (button.SceneObject.FindInChildren<Label>()!.Text, button.Interactable));
        Hero.skills[Fixtures.Grit] = Hero.skills[Fixtures.Grit] with { level = 2 };
        Realm.RunFor(0.3);
        // Level 2 is Grit's last, so the button is hidden rather than greyed.
        Assert.False(button.SceneObject.Active);

        Click(grit.image);
        // A second tap on the same cell closes its panel; a tap on another cell opens one again.
        Assert.False(side.Active || other.Active);
        Click(Cell("Test Bolt").image);
        Assert.True(SidePanels.ToolInv.Active || SidePanels.ToolInv2.Active);

        Click(The<UIShortcuts>().skillsButton);
        // The side panels must go with the window, or they would be left on the screen without it.
        Assert.False(SidePanels.ToolInv.Active || SidePanels.ToolInv2.Active);
    }

    /// <summary>
    /// Spacers are ruled out before the name is read, as they show no skill. Single throws when the
    /// skill is missing or appears twice.
    /// </summary>
    private SkillContainer Cell(string name) => Window.creator.columnsList.SelectMany(column => column.game)
        .Single(cell => !cell.IsSpacer && cell.scriptableSkill.name == name);
}
