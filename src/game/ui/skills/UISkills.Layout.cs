using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UISkills
{
    /// <summary>Wide enough for a line to be seen between the columns.</summary>
    private static float ColumnGap => Theme.IsTouch ? 56 : 36;

    public UISkills()
    {
        var content = Row(ColumnGap).Named("Columns");
        content.Get<LayoutGroup>().Alignment = Anchor.TopLeft;
        var view = Column(0, content).Named("Tree").Padded(new Insets(Theme.Gap));
        var resources = Stage.Current.Resources;
        creator = view.Add(new SkillRunTimeCreator
        {
            content = content,
            view = view,
            cleanSprite = resources.LoadSprite("skills/sealed"),
            canbeLearnedSprite = resources.LoadSprite("skills/learnable"),
            but0 = SideButton(),
            but1 = SideButton(),
            columnTemplate = new("Column", () => Column(Theme.Gap).With(new ListItem())),
            skillTemplate = new("Skill", () => new UISkillSlot().SceneObject),
            pathTemplate = new("Path", PathRenderer.Build),
        });

        panel = MovableWindow("Skills", Anchor.Centre,
            Row(Theme.Gap, Label("Skill experience"), skillExperienceText = Label("0", Theme.Figure)),
            Well(view),
            resetbutton = Button("Reset skills", Theme.Danger)
                .With(new UIShowToolTip { textKey = "Tooltip: Reset skills" })).Hidden();
        Host(this, panel);
    }

    /// <summary>
    /// The window below a tooltip controller of its own. On touch devices its side panels describe the skill that was
    /// pressed, and their buttons upgrade it.
    /// </summary>
    public ToolController WithSidePanels()
    {
        var controller = new ToolController(this) { useSideLocking = true, creator = creator };
        controller.ToolInv.Holding(creator.but0!);
        controller.ToolInv2.Holding(creator.but1!);
        return controller;
    }

    private static Button SideButton() => Button("Upgrade", Theme.Primary).Hidden();
}
