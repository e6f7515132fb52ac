namespace Nimbora.Game;

/// <summary>Keeps the label of its object translated.</summary>
public sealed class ReferenceLocalizer : TextLocalizer<ReferenceLocalizer>
{
    public Label myText => field ??= SceneObject.Get<Label>();

    protected override string ShownText { get => myText.Text; set => myText.Text = value; }
}
