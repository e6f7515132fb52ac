namespace Nimbora.Game;

public static class LocalizationExtensions
{
    /// <summary>Shows the translation of a key, and keeps it translated until something else is written there.</summary>
    public static void SetTranslated(this Label text, string key)
    {
        if (text.SceneObject.Find<ReferenceLocalizer>() is not { } localizer)
            text.SceneObject.Add(localizer = new ReferenceLocalizer(key, text.Text));
        localizer.Follow(key);
    }

    public static void SetTranslated(this WorldText text, string key) => text.Text = LocalizationSystem.LoadLine(key);
}
