using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIShortcuts
{
    /// <summary>As many buttons as a phone has room for beside the health bars, in a row.</summary>
    private const int TouchColumns = 5;

    /// <summary>As many as fit in a row right of the skill bar on the narrowest computer screen.</summary>
    private const int ComputerColumns = 4;

    public UIShortcuts()
    {
        toolQuitButton = new UIShowToolTip { Template = UIShowToolTip.Above };
        Button[] buttons =
        [
            equipmentButton = IconButton("icons/equipment").With(Described("Equipment (E)")),
            skillsButton = IconButton("icons/skills").With(Described("Skills")),
            characterInfoButton = IconButton("icons/character").With(Described("Character (C)")),
            craftingButton = IconButton("icons/crafting").With(Described("Crafting")),
            questsButton = IconButton("icons/quests").With(Described("Quest Log (Q)")),
            partyButton = IconButton("icons/party").With(Described("Party (P)")),
            guildButton = IconButton("icons/guild").With(Described("Guild")),
            mapButton = IconButton("icons/map").With(Described("World map")),
            itemMallButton = IconButton("icons/mall").With(Described("Item Mall (X)")),
            factionButton = IconButton("icons/faction").With(Described("Factions")),
            quitButton = IconButton("icons/quit").With(toolQuitButton).Doing(AskToQuit),
        ];
        allObjects = [.. buttons.Select(button => button.Widget)];
        if (Theme.IsTouch)
        {
            // Under a thumb the bar unfolds beside its button, and wraps below that when it is long.
            var rows = Grid(Math.Min(buttons.Length, TouchColumns), buttons);
            closeButton = IconButton("icons/menu").Doing(Toggle);
            panel = Row(Theme.TightGap, rows, closeButton).At(Anchor.TopRight, Theme.Gap);
            panel.Get<StackLayout>().Alignment = Anchor.TopRight;
            Host(this, panel.Hidden());
            ShowButtons(false);
        }
        else
        {
            Host(this, panel = Grid(ComputerColumns, buttons).At(Anchor.BottomRight, Theme.Gap).Hidden());
        }
    }

    private static UIShowToolTip Described(string text) =>
        new() { Template = UIShowToolTip.Above, textKey = text };
}
