namespace Nimbora.Game;

public static class LocalizationExtensions
{
    public static void SetTranslated(this Label text, string key) => text.Text = LocalizationSystem.LoadLine(key);

    public static void SetTranslated(this WorldText text, string key) => text.Text = LocalizationSystem.LoadLine(key);
}
