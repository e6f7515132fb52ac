using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIShortcuts
{
    public UIShortcuts()
    {
        toolQuitButton = new UIShowToolTip { Template = UIShowToolTip.Above };
        Button[] buttons =
        [
            equipmentButton = IconButton("icons/equipment").With(Described("Equipment (E)")),
            characterInfoButton = IconButton("icons/character").With(Described("Character (C)")),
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
