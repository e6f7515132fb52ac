using System.Globalization;

namespace Nimbora.Game;

/// <summary>One recipe: what it makes, what it takes, how many to make, and the button that makes them.</summary>
public sealed partial class UIRecipeSlot : Component
{
    public Label textName { get; }

    /// <summary>The caption of the button, with the chance of success.</summary>
    public Label textProb { get; }

    public InputField field { get; }

    public RecipeItemStruct result { get; }

    public RecipeItemStruct[] items { get; }

    public Button button { get; }

    public int min { get; private set; } = 1;

    public int max { get; private set; } = 1;

    /// <summary>The amount in the field, or 0 when it holds no number.</summary>
    public int Typed => Parse(this.field.Text);

    public void Show(ScriptableRecipe recipe, int recipeIndex, Player player, Action craft)
    {
        SceneObject.Name = recipeIndex.ToString(CultureInfo.InvariantCulture);
        textName.Text = LocalizationSystem.LoadLine(recipe.name);
        result.Show(recipe.result!, "");
        textProb.Text = $"Craft ({(recipe.probability * 100).ToString("0.##", CultureInfo.InvariantCulture)}%)";
        field.EditEnded.SetListener(OnUpdated);
        foreach (var (row, item) in recipe.ingredients.Zip(items))
        {
            item.parent.Active = row.amount != 0 && row.item != null;
            if (item.parent.Active)
                item.Show(row.item!, row.amount.ToString(CultureInfo.InvariantCulture));
        }

        var most = recipe.IsCraftable(player) ? ScriptableRecipe.AmountCraftable(recipeIndex, player) : 0;
        (min, max) = most > 0 ? (1, most) : (0, 0);
        OnUpdated(field.Text);
        field.Interactable = button.Interactable = most > 0;
        button.Clicked.SetListener(craft);
    }

    /// <summary>Keeps what is typed within what can be made.</summary>
    public void OnUpdated(string value) => field.Text = $"{Math.Clamp(Parse(value), min, max)}";

    private static int Parse(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
