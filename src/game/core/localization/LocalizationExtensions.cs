namespace Nimbora.Game;

public static class LocalizationExtensions
{
    /// <summary>Shows the translation of a key, and keeps it translated until something else is written there.</summary>
    public static void SetTranslated(this Label text, string key)
    {
        // A field keeps the localiser of its placeholder on the object that holds its own text too.
        var localizer = text.SceneObject.FindAllInChildren<ReferenceLocalizer>()
            .FirstOrDefault(each => each.SceneObject == text.SceneObject && each.myText == text);
        if (localizer == null)
            text.SceneObject.Add(localizer = new ReferenceLocalizer(key, text.Text));
        localizer.Follow(key);
    }

    public static void SetTranslated(this WorldText text, string key) => text.Text = LocalizationSystem.LoadLine(key);
}
