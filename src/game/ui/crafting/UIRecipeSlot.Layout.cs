using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIRecipeSlot
{
    private const float NameWidth = 150;
    private const float FieldWidth = 64;
    private const float ButtonWidth = 150;

    /// <summary>What a row takes across: its slots and controls, the gaps between them, and its frame.</summary>
    public const float Width = Theme.SlotSize + NameWidth + IngredientsWidth + FieldWidth + ButtonWidth
        + Theme.Gap * 5 + 18;

    /// <summary>Room for four ingredients, so that the fields and buttons of all rows stand in line.</summary>
    private const float IngredientsWidth = Theme.SlotSize * ScriptableRecipe.recipeSize
        + Theme.TightGap * (ScriptableRecipe.recipeSize - 1);

    /// <summary>The caption holds a percentage, and the title face's old-style figures would not read as one.</summary>
    private static readonly ButtonRole Chance =
        Theme.Primary with { Caption = Theme.Figure with { Color = Theme.Bright } };

    public UIRecipeSlot()
    {
        var made = Slot();
        result = Item(made, showsAmount: false);
        items = [.. Enumerable.Range(0, ScriptableRecipe.recipeSize).Select(_ => Item(Slot(), showsAmount: true))];
        textName = Label();
        (textName.Overflow, textName.Bold) = (TextOverflow.Ellipsis, true);
        field = InputField(content: FieldContent.Digits);
        field.CharacterLimit = 4;
        button = Button("Craft", Chance).AtLeast(ButtonWidth);
        textProb = button.SceneObject.FindInChildren<Label>()!;
        ListRow(
            made,
            textName.Sized(NameWidth),
            Row(Theme.TightGap, [.. items.Select(item => item.parent)]).Sized(IngredientsWidth),
            Spacer(),
            field.SceneObject.Sized(FieldWidth).With(AmountTip()),
            button).With(this);
    }

    private static UIShowToolTip AmountTip() => new() { textKey = "Crafting: amount" };

    /// <summary>A slot only shows: the row's button is what crafts.</summary>
    private static RecipeItemStruct Item(SlotParts slot, bool showsAmount)
    {
        slot.Amount.SceneObject.Active = showsAmount;
        return new RecipeItemStruct(slot.Amount.Text, slot.Icon, slot.SceneObject, slot.ToolTip);
    }
}
