namespace Nimbora.Game;

/// <summary>Keeps a text that stands in the world translated.</summary>
public sealed class MeshTextReferenceLocalizer : TextLocalizer<MeshTextReferenceLocalizer>
{
    public WorldText myText => field ??= SceneObject.Get<WorldText>();

    protected override string ShownText { get => myText.Text; set => myText.Text = value; }
}
