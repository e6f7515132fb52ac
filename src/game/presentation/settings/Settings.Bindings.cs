/*
 * Rebinds keys from the settings panel, one at a time. A group's button goes through ShowBindings,
 * which opens or closes the group and has LoadRow fill and wire its rows. A click on a row only
 * notes in the shared fields what is to be bound. CaptureKey, called again and again while the
 * wait lasts, then takes the next key, gives it to KeyMapping and ends the wait.
 */
using Torvek.Utils;

namespace Nimbora.Game;

public sealed partial class Settings
{
    /// <summary>The text that a row shows while it waits for a key.</summary>
    public const string PressAny = "PressAny";

    public Key? activeID { get; private set; }

    /// <summary>
    /// Keeps the last axis after its wait has ended, so waitingforAxis and not this tells whether a
    /// wait goes on.
    /// </summary>
    public string? activeAxisID { get; private set; }

    public bool positive { get; private set; }

    public bool alt { get; private set; }

    public Label? activeText { get; private set; }

    public bool waitingforKey { get; private set; }

    public bool waitingforAxis { get; private set; }

    /// <summary>
    /// While true, clicks on rows and group buttons do nothing, so the row that waits keeps its
    /// place and its target.
    /// </summary>
    private bool IsWaiting => waitingforKey || waitingforAxis;

    public void OnShowSkillBindingPress() => ShowBindings(skillBarPanel, () =>
    {
        foreach (var row in skills)
            LoadRow(row);
    });

    public void OnShowMovementBindingPress() => ShowBindings(movementPanel, () =>
    {
        LoadRow(movementVertical);
        LoadRow(movementHorizontal);
    });

    public void OnShowOtherBindingPress() => ShowBindings(otherBindingsPanel, () =>
    {
        LoadRow(selectNearestBind);
        LoadRow(cancelBind);
    });

    /// <summary>
    /// Closes the other groups and flips the chosen one, so a second press on the same button
    /// closes it. The rows are read from KeyMapping again at each press.
    /// </summary>
    private void ShowBindings(SceneObject chosen, Action load)
    {
        if (IsWaiting)
            return;

        foreach (var other in (ReadOnlySpan<SceneObject>)[movementPanel, skillBarPanel, otherBindingsPanel])
        {
            if (other != chosen)
                other.Active = false;
        }

        chosen.Active = !chosen.Active;
        load();
    }

    private void LoadRow(UIBindingButton row)
    {
        row.keyCode.Text = KeyMapping.GetSpecialKeyCode(row.id).ToString();
        row.button.Clicked.SetListener(() =>
        {
            if (IsWaiting)
                return;

            (activeID, activeText, waitingforKey) = (row.id, row.keyCode, true);
        });
    }

    /// <summary>
    /// One axis has four keys: a main and an alternative one for each direction. The flags given to
    /// Wait must match those that read the text beside it, or a click would rebind another key than
    /// the one shown.
    /// </summary>
    private void LoadRow(UIBindingAxis row)
    {
        row.positiveText.Text = KeyMapping.GetAxisKeyCode(row.id, true, false).ToString();
        row.positiveAltText.Text = KeyMapping.GetAxisKeyCode(row.id, true, true).ToString();
        row.negativeText.Text = KeyMapping.GetAxisKeyCode(row.id, false, false).ToString();
        row.negativeAltText.Text = KeyMapping.GetAxisKeyCode(row.id, false, true).ToString();
        Wait(row.positiveButton, row.positiveText, true, false);
        Wait(row.positiveAltbutton, row.positiveAltText, true, true);
        Wait(row.negativeButton, row.negativeText, false, false);
        Wait(row.negativeAltbutton, row.negativeAltText, false, true);

        void Wait(Button button, Label text, bool isPositive, bool isAlt) => button.Clicked.SetListener(() =>
        {
            if (IsWaiting)
                return;

            (activeText, activeAxisID, positive, alt, waitingforAxis) = (text, row.id, isPositive, isAlt, true);
        });
    }

    /// <summary>
    /// Writes the prompt at each call until a key is down. After a click on the row of id Tab,
    /// pressing Q stores Q under Tab, shows what the mapping now holds, and clears the wait.
    /// </summary>
    private void CaptureKey()
    {
        if (!IsWaiting || activeText == null)
            return;

        activeText.Text = LocalizationSystem.LoadLine(PressAny);
        if (InputUtils.GetCurrentKeyDown() is not { } key)
            return;

        if (waitingforKey && activeID is { } id)
        {
            KeyMapping.SetKeyCode(id, key);
            activeText.Text = KeyMapping.GetSpecialKeyCode(id).ToString();
            (activeID, waitingforKey) = (null, false);
            // Marks the frame, so that KeyCapture.TakesKeys stays true for the rest of it and code
            // that asks there leaves this key, Escape too, alone.
            KeyCapture.Took();
        }
        else if (waitingforAxis && activeAxisID is { } axis)
        {
            KeyMapping.SetAxis(axis, positive, alt, key);
            activeText.Text = key.ToString();
            waitingforAxis = false;
            KeyCapture.Took();
        }
    }
}
