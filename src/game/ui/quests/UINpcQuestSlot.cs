using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

/// <summary>A line of a quest list: a quest that shows its details when clicked, or a heading without a button.</summary>
public sealed class UINpcQuestSlot : Component
{
    /// <summary>The prototype of a quest's line, which the lists balance.</summary>
    public static readonly Prototype Template = new("Quest", () => Row().SceneObject);

    public required Label nameText { get; init; }

    /// <summary>None on a heading.</summary>
    public Button? actionButton { get; init; }

    public static UINpcQuestSlot Row()
    {
        var name = Label();
        var button = RowButton(name);
        return button.SceneObject.Add(new UINpcQuestSlot { nameText = name, actionButton = button });
    }

    /// <summary>A heading over the lines of one kind; its title is a key of the translation table.</summary>
    public static UINpcQuestSlot Heading(string title)
    {
        var name = Label(title, Theme.Heading with { Size = 17 });
        return Column(0, name).Padded(new Insets(Theme.TightGap, Theme.Gap, 0, 0)).Named(title)
            .Add(new UINpcQuestSlot { nameText = name });
    }

    /// <summary>Names a quest, and binds the click that picks it.</summary>
    public void Show(string name, Action picked)
    {
        nameText.Text = name;
        actionButton?.Interactable = true;
        actionButton?.Clicked.SetListener(picked);
    }
}
