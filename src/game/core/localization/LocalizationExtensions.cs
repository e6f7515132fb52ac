namespace Nimbora.Game;

public static class LocalizationExtensions
{
    /// <summary>Shows the translation of a key, and keeps it translated until something else is written there.</summary>
    public static void SetTranslated(this Label text, string key)
    {
        var localizer = LocalizerOf(text);
        if (localizer == null)
            text.SceneObject.Add(localizer = new ReferenceLocalizer(key, text.Text));
        localizer.Follow(key);
    }

    public static void SetTranslated(this WorldText text, string key) => text.Text = LocalizationSystem.LoadLine(key);

    /// <summary>
    /// The label's own localiser, among those of its object: a field keeps its placeholder's there beside its text's.
    /// </summary>
    private static ReferenceLocalizer? LocalizerOf(Label text)
    {
        foreach (var component in text.SceneObject.Components)
        {
            if (component is ReferenceLocalizer localizer && localizer.myText == text)
                return localizer;
        }

        return null;
    }
}
