using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIShortcuts
{
    public UIShortcuts()
    {
        toolQuitButton = new UIShowToolTip { Template = UIShowToolTip.Above };
        Button[] buttons =
        [
            skillsButton = IconButton("icons/skills").With(Described("Skills")),
            craftingButton = IconButton("icons/crafting").With(Described("Crafting")),
            quitButton = IconButton("icons/quit").With(toolQuitButton).Doing(AskToQuit),
        ];
        allObjects = [.. buttons.Select(button => button.Widget)];
        Host(this, panel = Row(Theme.TightGap, buttons).Hidden());

        if (Theme.IsTouch)
        {
            panel.Holding(closeButton = IconButton("icons/menu").Doing(Toggle)).At(Anchor.TopRight, Theme.Gap);
            ShowButtons(false);
        }
        else
        {
            panel.At(Anchor.BottomRight, Theme.Gap);
        }
    }

    private static UIShowToolTip Described(string text) =>
        new() { Template = UIShowToolTip.Above, text = LocalizationSystem.LoadLine(text) };
}
