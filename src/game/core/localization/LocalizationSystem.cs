using System.Diagnostics.CodeAnalysis;

namespace Nimbora.Game;

/// <summary>Holds the texts of the chosen language by key. A key without a text shows as it is.</summary>
public class LocalizationSystem : Component
{
    public const string path = "GameText";
    public const string DefaultLanguage = "EN";
    public const string LanguagePreference = "Language";

    private readonly GameXml gameXml = new(DefaultLanguage);

    public static Dictionary<string, string> localizationLines =>
        PerStage<LocalizationSystem, Dictionary<string, string>>.Value ??= [];

    /// <summary>While a table is being checked: the keys that were looked up and found no text.</summary>
    public static ref HashSet<string>? Misses => ref PerStage<LocalizationSystem, HashSet<string>>.Value;

    public string ActiveLanguage { get; set; } = DefaultLanguage;

    /// <summary>The codes that may be chosen.</summary>
    protected virtual IEnumerable<string> ListedLanguages => GetFiles();

    public static string LoadLine(string? key) => TryLoadLine(key, out var text) ? text : key ?? "";

    public static bool TryLoadLine(string? key, [NotNullWhen(true)] out string? text)
    {
        text = null;
        if (key == null)
            return false;
        if (localizationLines.TryGetValue(key, out text))
            return true;

        Misses?.Add(key);
        return false;
    }

    /// <summary>The codes of the languages that have a table in the content folder.</summary>
    public static IEnumerable<string> GetFiles() =>
        Stage.Current.Resources.List(path, XmlText.Extension).Select(file => Path.GetFileName(file).Split('.')[0]);

    /// <summary>Rebuilds the table. One that cannot be read is reported and leaves every key untranslated.</summary>
    public void LoadLanguage()
    {
        // The code becomes part of a path, and it may come from a preferences file that anyone can edit.
        if (!ListedLanguages.Contains(ActiveLanguage))
            ActiveLanguage = DefaultLanguage;

        gameXml.SetXmlLanguage(ActiveLanguage);
        localizationLines.Clear();
        foreach (var element in ReadScenes().SelectMany(scene => scene.Elements))
        {
            if (!localizationLines.TryAdd(element.ID, element.Txt))
                Debug.LogError("Localization lines already contains key : " + element.ID);
        }
    }

    protected override void OnCreated()
    {
        ActiveLanguage = Stage.Preferences.GetString(LanguagePreference, DefaultLanguage);
        LoadLanguage();
    }

    private List<GameScene> ReadScenes()
    {
        try
        {
            return gameXml.LoadGameXml()?.Scenes ?? [];
        }
        catch (ContentException exception)
        {
            Debug.LogException(exception);
            return [];
        }
    }
}
