/*
 * Checks how the skills window turns a player's skills into columns of cells joined by lines, and
 * when it refreshes or rebuilds them. The constructor puts an open window on a host world, where
 * the player that is changed is also the one shown, so a few frames are enough for a change to
 * appear. Teach replaces the player's skills with a small tree, and Columns renders the result as
 * text: one string per depth, top row first, with dashes for spacers.
 */
namespace Nimbora.Game.Tests;

/// <summary>The skills window on a host, whose player is its own, with trees of passive skills made for each case.</summary>
public sealed class SkillTreeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case and disposes it afterwards, so neither the
    /// world nor the templates added to it carry over.
    /// </summary>
    private readonly TestWorld world = TestWorld.Host();
    private readonly Player player;
    private readonly UISkills window;

    public SkillTreeTests()
    {
        player = world.SpawnPlayer();
        // Set before the window is made, so that it is built for a computer.
        Theme.Device = DeviceType.Computer;
        window = new UISkills();
        world.Add(Layouts.Canvas("Panels", 0, Layouts.Windows(window.WithSidePanels())).SceneObject);
        // A closed window builds no cells, so it has to be open before the frames run.
        window.panel.Active = true;
        world.RunFrames(2);
    }

    private SkillRunTimeCreator Tree => window.creator;

    /// <summary>Each column from the top, by name; a spacer is a dash.</summary>
    private string[] Columns => [.. Tree.columnsList.Select(column => string.Join(" ", column.game.Select(Name)))];

    public void Dispose() => world.Dispose();

    [Fact]
    public void Roots_with_more_after_them_come_first_and_a_parent_makes_room_for_its_children()
    {
        Teach(("R0", null), ("R2", null), ("A", "R2"), ("B", "R2"), ("R5", null),
            ("C1", "R5"), ("C2", "R5"), ("C3", "R5"), ("C4", "R5"), ("C5", "R5"));

        // Roots are ordered by their children: 5, 2, 0. R5 fills five rows with itself and four
        // spacers, R2 fills two, and R0 lands on the eighth. In the next column C1 to C5 stand
        // beside R5's rows, and A begins on R2's.
        Assert.Equal(["R5 - - - - R2 - R0", "C1 C2 C3 C4 C5 A B"], Columns);
        Assert.Equal([5, 2, 0], Tree.skills.Take(3).Select(skill => skill.Childs));
        // One line for each skill that has a parent: five below R5 and two below R2.
        Assert.Equal(7, Tree.pathsList.Count);
    }

    [Fact]
    public void A_child_whose_parent_lies_lower_is_pushed_down_to_the_parent_s_row()
    {
        Teach(("X", null), ("S1", "X"), ("S1b", "X"), ("Y", null), ("S2", "Y"), ("T", "S2"));

        // S2 is in the third row, behind X's two children. T would be first in its own column, so
        // two spacers push it down to S2's row.
        Assert.Equal(["X - Y", "S1 S1b S2", "- - T"], Columns);
        Assert.Contains(world.Log.Lines(LogLevel.Info), line => line.Contains("Tis lower than parent, Adding space now"));
    }

    [Fact]
    public void Every_depth_gets_its_column_even_when_a_skill_is_listed_before_its_predecessor()
    {
        Teach(("Leaf", "Stem"), ("Stem", "Root"), ("Root", null));

        // Depth counts the steps back to a root, not the place in the player's list, which here
        // runs from leaf to root.
        Assert.Equal(["Root", "Stem", "Leaf"], Columns);
        Assert.Equal(2, Tree.pathsList.Count);
    }

    [Fact]
    public void A_skill_whose_predecessor_the_player_lacks_is_left_out()
    {
        Teach(("Known", null), ("Stray", "Unknown"), ("Unknown", null));
        // Index 2 is Unknown, as Teach keeps the order it is given. The template stays registered,
        // so Stray still names a predecessor that the player no longer has.
        player.skills.RemoveAt(2);
        world.RunFrames(2);

        // The second column is still made and stays empty, and no line is drawn.
        Assert.Equal(["Known", ""], Columns);
        Assert.Empty(Tree.pathsList);
    }

    [Fact]
    public void Lines_run_straight_to_a_child_on_the_same_row_and_bend_halfway_to_one_below()
    {
        Teach(("X", null), ("S1", "X"), ("S1b", "X"));
        world.RunFrames(2);

        var (straight, bent) = (PointsOf("S1"), PointsOf("S1b"));
        // Even a straight line has four points, so both shapes are built alike; the two in the
        // middle lie halfway across.
        Assert.Equal(4, straight.Length);
        Assert.All(straight, point => Assert.Equal(straight[0].Y, point.Y, 0.01f));
        Assert.Equal(straight[0].X + straight[3].X, 2 * straight[1].X, 0.01f);

        // The line leaves level with the parent, drops at the middle and arrives level with the
        // child. For instance, from (0, 0) to (10, 4) it would pass (5, 0) and (5, 4).
        Assert.Equal([bent[0].Y, bent[0].Y, bent[3].Y, bent[3].Y], bent.Select(point => point.Y));
        Assert.Equal((bent[1].X, bent[1].X), (bent[2].X, (bent[0].X + bent[3].X) / 2));
        Assert.NotEqual(bent[0].Y, bent[3].Y);

        Vector2[] PointsOf(string child) =>
            [.. Tree.pathsList.Single(path => Name(path.point2!) == child).line.Points];
    }

    [Fact]
    public void A_change_of_values_refreshes_the_cells_in_place_and_a_new_skill_rebuilds_them()
    {
        Teach(("Root", null), ("Branch", "Root"));
        // Kept as scene objects, so that later checks can tell a refreshed cell from one that was
        // replaced.
        var cells = Cells();
        Assert.Contains("Required Skill Exp.: 1", cells[0].Get<SkillContainer>().tooltip.text);
        Assert.Equal(Tree.cleanSprite, cells[0].Get<SkillContainer>().image.Sprite);
        (player.level, player.skillExperience) = (5, 3);
        world.RunFrames();
        Assert.Equal(("Learn", true), Offer(cells[0]));
        Assert.Equal(Tree.canbeLearnedSprite, cells[0].Get<SkillContainer>().image.Sprite);

        // Learning the root costs 1 of the 3 points, which is why the window shows 2 and can
        // already offer the next level.
        player.CmdUpgradeSkill(0);
        world.RunFrames(3);
        Assert.Equal(cells, Cells());
        Assert.All(cells, cell => Assert.False(cell.IsDestroyed));
        Assert.Equal("2", window.skillExperienceText.Text);
        Assert.Equal(("Upgrade", true), Offer(cells[0]));
        Assert.Contains("Upgrade:", cells[0].Get<SkillContainer>().tooltip.text);

        // A skill more or less changes the shape of the tree, so the old cells are thrown away,
        // unlike after a change of level.
        player.skills.Add(new Skill(Define("Twig", "Branch")));
        world.RunFrames();
        Assert.All(cells, cell => Assert.True(cell.IsDestroyed));
        Assert.Equal(["Root", "Branch", "Twig"], Columns);

        (string, bool) Offer(SceneObject cell) => cell.Get<SkillContainer>().button is var button
            ? (button.SceneObject.FindInChildren<Label>()!.Text, button.Interactable)
            : default;
    }

    /// <summary>
    /// Each class's tree as the window lays it out, column by column, with the skills that open at the fourth level:
    /// the defaults' upgrades and the first skill of a branch. Every skill reaches its highest level by the class's.
    /// </summary>
    [Theory]
    [InlineData("Warrior", "Slash - War Cry|Whirlwind Shield Bash Iron Skin|Ground Slam Sunder Bulwark", "Shield Bash")]
    [InlineData("Archer", "Shoot - Fleet Foot|Piercing Arrow Arrow Rain Eagle Eye|Hobbling Shot Snare Trap Heartseeker",
        "Arrow Rain")]
    [InlineData("Wizard", "Spark - Mend|Fireball Thunderclap Healing Circle|Fire Ring Lightning Spear Aegis|- - Meditation",
        "Thunderclap")]
    public void Every_class_branches_from_its_defaults_and_opens_its_skills_as_it_grows(
        string className, string columns, string first)
    {
        var playerClass = PlayerClass.Registry.Find(className)!;
        player.skills.Clear();
        foreach (var template in playerClass.skillTemplates)
            player.skills.Add(new Skill(template));
        (player.level, player.skillExperience) = (4, 3);
        world.RunFrames();

        // A dash keeps a row free. In the wizard's last column two of them bring Meditation down
        // to the third row, beside Aegis.
        Assert.Equal(columns.Split('|'), Columns);
        // The skills are listed in the order of the class's templates, so the defaults must come
        // ahead of the branch's first skill there.
        Assert.Equal(
            [.. playerClass.skillTemplates.Where(template => template.learnDefault).Select(template => template.name), first],
            player.skills.Where(player.CanUpgradeSkill).Select(skill => skill.name));
        // One level lower nothing may be upgraded, though the experience is the same, so it is the
        // level that holds the skills back.
        player.level = 3;
        Assert.DoesNotContain(player.skills, player.CanUpgradeSkill);
        Assert.All(playerClass.skillTemplates, template =>
            Assert.InRange(template.requiredLevel.Get(template.maxLevel), 1, playerClass.maxLevel));
    }

    [Fact]
    public void A_closed_window_builds_nothing_until_it_opens()
    {
        var shown = Columns;
        window.panel.Active = false;
        Teach(("Root", null), ("Branch", "Root"));
        // The old columns are still there: closing the window neither clears them nor follows the
        // new skills.
        Assert.Equal(shown, Columns);

        window.panel.Active = true;
        world.RunFrames();
        Assert.Equal(["Root", "Branch"], Columns);
    }

    [Fact]
    public void Only_learnt_skills_that_are_not_passive_can_be_dragged_and_the_last_level_has_no_button()
    {
        world.RunFrames();
        // Keyed by name, so two spacers would share the key "-" and throw; the player's default
        // tree must have at most one. The cells are fetched before the level changes and used
        // after it, which relies on the refresh in place.
        var cells = Tree.columnsList.SelectMany(column => column.game).ToDictionary(Name);
        player.skills[Fixtures.Grit] = player.skills[Fixtures.Grit] with { level = 2 };
        world.RunFrames();

        // Grit has been learnt to its last level and still cannot be dragged, because it is
        // passive.
        Assert.Equal([true, true, true, false], new[] { "Test Bite", "Test Bolt", "Test Mend", "Test Grit" }
            .Select(name => cells[name].dragAndDropable.dragable));
        Assert.Equal("1", cells["Test Bolt"].dragAndDropable.SceneObject.Name);
        Assert.False(cells["Test Grit"].button.SceneObject.Active);
    }

    private static string Name(SkillContainer cell) => cell.IsSpacer ? "-" : cell.scriptableSkill.name;

    private SceneObject[] Cells() =>
        [.. Tree.columnsList.SelectMany(column => column.game).Select(cell => cell.SceneObject)];

    /// <summary>Gives the player these skills alone, unlearnt, in this order.</summary>
    private void Teach(params (string Name, string? After)[] tree)
    {
        // A template needs its predecessor made before it.
        var waiting = tree.ToList();
        // Each round defines the first waiting skill whose predecessor is registered: from Leaf,
        // Stem, Root it makes Root, then Stem, then Leaf. When none is ready, FirstOrDefault gives
        // an empty tuple, whose null name ends the loop.
        while (waiting.FirstOrDefault(skill => skill.After == null || ScriptableSkill.Registry.Find(skill.After) != null)
               is { Name: not null } ready)
        {
            Define(ready.Name, ready.After);
            waiting.Remove(ready);
        }

        player.skills.Clear();
        // Follows the caller's order rather than the order of making, since the tests depend on
        // the place of each skill in the list.
        foreach (var (name, _) in tree)
            player.skills.Add(new Skill(ScriptableSkill.Registry.Find(name)!));
        world.RunFrames();
    }

    /// <summary>
    /// A predecessor has to be registered already, because it is looked up by name here.
    /// </summary>
    private static PassiveSkill Define(string name, string? after) => Fixtures.Add(new PassiveSkill
    {
        name = name,
        skillStages = Fixtures.Cast(0),
        maxLevel = 3,
        predecessor = after == null ? null : ScriptableSkill.Registry.Find(after),
        requiredLevel = new(1, 0),
        requiredSkillExperience = new(1, 0),
    });
}
