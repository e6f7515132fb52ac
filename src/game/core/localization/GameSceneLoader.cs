using System.Xml.Serialization;

namespace Nimbora.Game;

/// <summary>The translations of one language, as its file holds them.</summary>
[XmlRoot("TranslationSystem")]
public sealed class GameSceneLoader
{
    [XmlArray("gameScenes")]
    public List<GameScene> Scenes { get; } = [];
}

/// <summary>A group of translations. Groups are for the translator: all keys share one table.</summary>
public sealed class GameScene
{
    [XmlAttribute]
    public string Category { get; set; } = "";

    [XmlArray("listElements")]
    public List<GameElement> Elements { get; } = [];
}

public sealed class GameElement
{
    [XmlAttribute]
    public string ID { get; set; } = "";

    public string Txt { get; set; } = "";
}
