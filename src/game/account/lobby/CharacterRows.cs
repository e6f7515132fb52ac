/*
 * Builds the two kinds of row that the lobby fills: a character to select and a deleted one to
 * restore. Each component lays out its own controls in its constructor and attaches itself to the
 * resulting object, which is how the lobby finds it again through Get. The lobby sets the texts
 * and click handlers at each refresh.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

/// <summary>One character in the lobby's list.</summary>
public sealed class UiCharacterSelect : Component
{
    private static readonly Color brightColActive = Color.White;
    private static readonly Color brightColNotActive = new(0.5647059f, 0.59607846f, 0.627451f);

    private readonly Image mark = Icon("icons/arrow_right");
    private readonly Label nameText = Label();
    private readonly Label levelText = Label(role: Theme.Figure);

    public UiCharacterSelect() => button = RowButton(
        mark, characterDrawer, nameText.Growing(), Label("Level", Theme.Small), levelText).With(this);

    public Button button { get; }

    public CharacterDrawer characterDrawer { get; } = CharacterLook.Portrait(Theme.Device == DeviceType.Phone ? 1 : 2);

    /// <summary>
    /// A missing name shows as blank. The bright colour and the arrow go together, to mark the
    /// selected row.
    /// </summary>
    public void SetState(bool active, string? name, int level)
    {
        (nameText.Text, levelText.Text) = (name ?? "", $"{level}");
        (nameText.Color, mark.Enabled) = (active ? brightColActive : brightColNotActive, active);
    }
}

/// <summary>One deleted character that can be restored.</summary>
public sealed class UIRecoverCharacter : Component
{
    public UIRecoverCharacter() => ListRow(characterName.Growing(), recoverButton).With(this);

    public Label characterName { get; } = Label();

    public Button recoverButton { get; } = Button("Restore", Theme.Primary);
}
