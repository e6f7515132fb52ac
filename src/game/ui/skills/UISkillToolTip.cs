namespace Nimbora.Game;

/// <summary>
/// A skill cell's tooltip. On touch devices a press shows it in the side panel away from the finger, with the button
/// that upgrades the skill; pressing the same cell again closes it.
/// </summary>
public sealed class UISkillToolTip : UIShowToolTip
{
    public SkillRunTimeCreator? runtime { get; private set; }

    public SkillContainer? container { get; set; }

    public override void OnPointerDown(Pointer pointer)
    {
        if (ToolC is not { useSideLocking: true } controller || OnComputer)
            return;

        var onRight = pointer.Position.X > Stage.Screen.Size.X * 0.5f;
        Debug.Log(onRight ? "Click On Right !" : "Click On Left !");
        if (controller.ToolInv.Active || controller.ToolInv2.Active)
        {
            controller.txt.Text = controller.txt2.Text = "";
            controller.RemoveBoth();
        }

        if (controller.nameOfLast == SceneObject.Name)
        {
            controller.nameOfLast = "";
            return;
        }

        var side = onRight ? 0 : 1;
        (side == 0 ? controller.txt : controller.txt2).Text = text;
        controller.Add(side);
        controller.nameOfLast = SceneObject.Name;
        runtime?.LoadUpgrade(side, container?.scriptableSkill.hash ?? 0);
    }

    // The nearest controller, rather than any in the scene: the heads-up display has one of its own.
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        runtime = ToolC?.creator;
    }
}
