namespace Nimbora.Game;

/// <summary>The widgets that show one item of a recipe: its picture, the units it takes, and its tooltip.</summary>
public readonly record struct RecipeItemStruct(Label amount, Image img, SceneObject parent, UIShowToolTip tip)
{
    public void Show(ScriptableItem item, string units)
    {
        (img.Sprite, img.Color) = (item.image, Color.White);
        (amount.Text, tip.text) = (units, item.ToolTip());
    }
}
