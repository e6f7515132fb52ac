/*
 * Maps a language code to a resource path and reads that table through the base class.
 */
namespace Nimbora.Game;

/// <summary>Reads the table of one language.</summary>
public sealed class GameXml : BaseXml<GameSceneLoader>
{
    public GameXml(string language) => SetXmlLanguage(language);

    public string language { get; private set; } = "";

    public string myPath => $"{LocalizationSystem.path}/{language}";

    public void SetXmlLanguage(string code)
    {
        // Stored first, since myPath is computed from it: EN gives GameText/EN.
        language = code;
        Setup(myPath);
    }

    public GameSceneLoader? LoadGameXml() => Read();
}
