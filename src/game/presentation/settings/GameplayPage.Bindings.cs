/*
 * Fills the key list of the controls page from KeyMapping and lets each button rebind its key.
 * Load calls LoadBindings on computers, which makes or reuses one row for each key and then hands
 * the two axis rows to Connect. A click starts a KeyCapture, which stores the next key pressed and
 * writes it on the same row.
 */
namespace Nimbora.Game;

public sealed partial class GameplayPage
{
    /// <summary>
    /// Makes a fresh row at each call; LoadBindings calls it once for each key.
    /// </summary>
    public required Func<UIBindingButtonSlot> bindingTemplate { get; init; }

    /// <summary>The parent of the key rows.</summary>
    public required SceneObject bindingButtonContent { get; init; }

    public required UIBindingAxisSlot bindingAxesHorizontal { get; init; }

    public required UIBindingAxisSlot bindingAxesVertical { get; init; }

    public string bindingAxesHorizontalID { get; init; } = NamedControls.Horizontal;

    public string bindingAxesVerticalID { get; init; } = NamedControls.Vertical;

    private readonly List<UIBindingButtonSlot> rows = [];

    /// <summary>One row for each rebindable key; rows already made for as many keys are filled again.</summary>
    private void LoadBindings()
    {
        var keys = KeyMapping.GetKeys();
        // Only the number is compared, since the loop below gives each row its key, texts and
        // listener again.
        if (rows.Count != keys.Count)
        {
            // Walks a copy, so that destroying the children cannot disturb the walk.
            foreach (var old in bindingButtonContent.Children.ToArray())
                old.Destroy();
            rows.Clear();
            for (var i = 0; i < keys.Count; i++)
                rows.Add(bindingTemplate());
            foreach (var made in rows)
                bindingButtonContent.AddChild(made.SceneObject);
        }

        foreach (var ((id, binding), row) in keys.Zip(rows))
        {
            row.displayName.Text = LocalizationSystem.LoadLine(binding.displayName);
            row.keyText.Text = KeyMapping.GetSpecialKeyCode(id).ToNiceString();
            row.button.Clicked.SetListener(() => KeyCapture.ForKey(id, row.keyText));
        }

        Connect(bindingAxesVertical, bindingAxesVerticalID);
        Connect(bindingAxesHorizontal, bindingAxesHorizontalID);
    }

    /// <summary>
    /// Shows and rebinds an axis's main keys only: the last flag, false in both directions, leaves
    /// its alternative keys alone.
    /// </summary>
    private static void Connect(UIBindingAxisSlot row, string axis)
    {
        row.displayName.Text = LocalizationSystem.LoadLine(KeyMapping.GetAxis(axis).displayName);
        row.positiveText.Text = KeyMapping.GetAxisKeyCode(axis, true, false).ToNiceString();
        row.negativeText.Text = KeyMapping.GetAxisKeyCode(axis, false, false).ToNiceString();
        row.positiveButton.Clicked.SetListener(() => KeyCapture.ForAxis(axis, true, false, row.positiveText));
        row.negativeButton.Clicked.SetListener(() => KeyCapture.ForAxis(axis, false, false, row.negativeText));
    }
}
