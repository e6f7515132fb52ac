/*
 * Builds the character sheet: a row for the level, nine attribute rows, the count of points and
 * the reset button, in a window that starts hidden. The get-only properties can be assigned only
 * in this constructor, and UpdateValues relies on finding all of them set.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UICharacterInfo
{
    /// <summary>A phone shows the rows of the attributes a few at a time.</summary>
    private const float PhoneRowsHeight = 170;

    public UICharacterInfo()
    {
        // The level borrows a row for its caption, bar and overlaid text, which UpdateValues
        // writes directly; the end labels and the plus button have no use here.
        levelStat = new UiStateLine("Lvl");
        (levelStat.minVal.SceneObject.Active, levelStat.maxVal.SceneObject.Active) = (false, false);
        levelStat.addStat.SceneObject.Active = false;

        var rows = Column(Theme.TightGap,
            maxHealth = new UiStateLine("Health"),
            healthRegen = new UiStateLine("Health recovery"),
            maxMana = new UiStateLine("Mana"),
            manaRegen = new UiStateLine("Mana recovery"),
            damage = new UiStateLine("Damage"),
            defense = new UiStateLine("Defense"),
            critical = new UiStateLine("Critical chance"),
            block = new UiStateLine("Block chance"),
            speed = new UiStateLine("Speed"));
        // UpdateValues fills this row through SetValuesStatic, which gives the button no command.
        speed.addStat.SceneObject.Active = false;

        var window = MovableWindow("Character", Theme.IsTouch ? Anchor.Centre : Anchor.Left,
            levelStat,
            Row(Theme.Gap, pointText = Label("", Theme.Figure), Spacer(),
                resetButton = Button("Reset points", Theme.Danger)),
            Theme.IsTouch ? ScrollView(PhoneRowsHeight, rows) : rows).Hidden();
        myInput = new HotKeyInput { hotKey = Key.C, panel = window };
        Host(this, window).With(myInput);
    }
}
