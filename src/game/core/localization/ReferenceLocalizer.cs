namespace Nimbora.Game;

/// <summary>Keeps the label of its object translated, or another label that the object owns.</summary>
public sealed class ReferenceLocalizer : TextLocalizer<ReferenceLocalizer>
{
    public ReferenceLocalizer() { }

    /// <summary>For the label of the object, built with the translation of <paramref name="key"/>.</summary>
    public ReferenceLocalizer(string key, string written) : base(key, written) { }

    /// <summary>For a label that belongs to another component of the object, such as a field's placeholder.</summary>
    public ReferenceLocalizer(Label owned, string key) : base(key, owned.Text) => myText = owned;

    public Label myText { get => field ??= SceneObject.Get<Label>(); }

    protected override string ShownText { get => myText.Text; set => myText.Text = value; }
}
