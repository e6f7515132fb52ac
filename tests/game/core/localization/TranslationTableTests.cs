using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Nimbora.Game.Tests;

/// <summary>The shipped tables: each language has a text for every key that the game looks up.</summary>
public sealed partial class TranslationTableTests : IDisposable
{
    private static readonly string[] Languages = ["EN", "FR"];

    /// <summary>Texts that the game shows as they are written, in every language.</summary>
    private static readonly HashSet<string> ShownAsWritten =
    [
        "see guilds", "see players", "Character Creation", "Chose your appearance", "Chose your path", "x0", "Open ",
    ];

    private readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Every_language_has_the_keys_of_English_with_their_placeholders_and_tags()
    {
        var english = Table("EN");
        foreach (var language in Languages.Skip(1))
        {
            var other = Table(language);
            Assert.Equal(english.Keys.Order(StringComparer.Ordinal), other.Keys.Order(StringComparer.Ordinal));
            foreach (var (key, text) in english)
                Assert.True(Marks(text).SetEquals(Marks(other[key])), $"{language} '{key}' changes its marks");
        }
    }

    [Fact]
    public void Every_name_and_description_of_the_content_has_a_text()
    {
        stage.Stage.MakeCurrent();
        string?[] keys =
        [
            .. ScriptableItem.Registry.All.SelectMany(item => new[] { item.name, item.toolTip }),
            .. ScriptableItem.Registry.All.OfType<WearableItem>().Select(item => item.category),
            .. ScriptableItem.Registry.All.OfType<WeaponItem>().Select(weapon => weapon.requiredAmmo),
            .. ScriptableItem.Registry.All.OfType<TpItem>().Select(scroll => scroll.NameOfTheDestination),
            .. ScriptableSkill.Registry.All.SelectMany(skill => new[] { skill.name, skill.toolTip }),
            .. ScriptableQuest.Registry.All.SelectMany(quest => new[] { quest.name, quest.toolTip }),
            .. ScriptableRecipe.Registry.All.Select(recipe => recipe.name),
            .. ScriptableNpc.Registry.All.Select(npc => npc.name),
        ];
        var table = Table("FR");
        Assert.Empty(keys.OfType<string>().Where(HasLetter).Where(key => !table.ContainsKey(key)).Distinct());
    }

    [Theory]
    [InlineData(DeviceType.Computer)]
    [InlineData(DeviceType.Phone)]
    [InlineData(DeviceType.Tablet)]
    public void Every_text_of_every_screen_has_a_text(DeviceType device)
    {
        stage.Stage.Preferences.SetString(LocalizationSystem.LanguagePreference, "FR");
        // Nothing answers there, so the login screen's first request fails at once and says so in a popup.
        stage.Stage.Provide(new AccountService(new Uri("https://127.0.0.1:9/"), null));
        var misses = LocalizationSystem.Misses = [];
        ClientScenes.Start(stage.Stage, device);
        stage.RunUntil(() => ClientLoader.finishedLoading);
        stage.RunFrames(3);

        // Whatever is hidden is shown once, so that every label that was built from a key looks it up.
        var scenes = stage.Stage.Scenes;
        var roots = new[] { "Boot", WorldScene.Name, ClientLoader.InterfaceScene }.Select(scenes.FindScene)
            .Prepend(scenes.Lasting).SelectMany(scene => scene!.Roots);
        foreach (var part in roots.SelectMany(root => root.SelfAndDescendants()).ToList())
            part.Active = true;
        stage.RunFrames(2);

        // The request fails on another thread, which a busy machine may run only after many frames.
        TestStage.Await(() => stage.Log.Lines(LogLevel.Error).Length > 0, () => stage.RunFrames());
        stage.Log.Expect(LogLevel.Error, "API returned nothing");

        var missing = misses.Where(HasLetter).Where(key => !ShownAsWritten.Contains(key) && !IsRefusal(key));
        Assert.Empty(missing.Order());
    }

    private static bool HasLetter(string key) => key.Any(char.IsLetter);

    /// <summary>What the failed request brings: an error of the system's own, shown as it is.</summary>
    private static bool IsRefusal(string key) => key.Contains("127.0.0.1", StringComparison.Ordinal);

    /// <summary>Placeholders and rich-text tags, which a translation has to keep.</summary>
    private static HashSet<string> Marks(string text) =>
        [.. MarkPattern().Matches(text).Select(match => match.Value)];

    private Dictionary<string, string> Table(string language)
    {
        stage.Stage.MakeCurrent();
        var xml = XDocument.Parse(stage.Stage.Resources.Load<XmlText>($"GameText/{language}").Text);
        return xml.Descendants("GameElement").ToDictionary(
            element => (string)element.Attribute("ID")!, element => (string)element.Element("Txt")!);
    }

    [GeneratedRegex(@"\{[A-Z]+\}|</?[a-z]+(=[^>]*)?>")]
    private static partial Regex MarkPattern();
}
