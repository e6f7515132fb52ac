using Xunit.Abstractions;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Nimbora.Game.Tests;

/// <summary>
/// The shipped content, read whole as the server and the clients read it: whatever is added, every reference
/// resolves, every text is in both languages, every figure has its frames, every place can be walked to, and every
/// quest and recipe can be done with what the world offers. Each failure names the file and the thing.
/// </summary>
public sealed partial class ContentCheckTests(ContentWorld world, ITestOutputHelper output) : IClassFixture<ContentWorld>
{
    [Fact]
    public void Every_template_table_and_animator_loads_with_all_it_refers_to()
    {
        var resources = world.Resources;
        _ = (ScriptableItem.Registry.All.Count(), ScriptableSkill.Registry.All.Count(), EffectTemplate.Registry.All.Count(),
            ScriptableMonster.Registry.All.Count(), ScriptableNpc.Registry.All.Count(), ScriptableQuest.Registry.All.Count(),
            ScriptableRecipe.Registry.All.Count(), PlayerClass.Registry.All.Count(), ScriptableCompanion.Registry.All.Count());
        _ = (DailyQuestData.instance, AppearanceData.instance, resources.Load<WorldMapData>(WorldMapData.Path),
            resources.Load<MusicList>(MusicList.Path));

        // An animator that nothing names yet is loaded too, so that its atlas is checked before a map uses it.
        foreach (var path in resources.List("data/animators", AnimatorController.Extension))
            resources.Load<AnimatorController>(path);
    }

    [Fact]
    public void Every_text_of_the_content_is_in_both_languages_and_French_is_not_left_in_English()
    {
        var (english, french) = (Table("EN"), Table("FR"));
        List<string> faults = [];
        foreach (var (file, key) in ContentKeys().Where(each => each.Key.Any(char.IsLetter)).Distinct())
        {
            if (!english.ContainsKey(key))
                faults.Add($"GameText/EN.xml: no text for '{key}', which {file} needs");
            if (!french.ContainsKey(key))
                faults.Add($"GameText/FR.xml: no text for '{key}', which {file} needs");
        }

        // A name may well be the same in both languages; a sentence hardly ever is.
        faults.AddRange(english.Where(each => IsSentence(each.Value) && french.GetValueOrDefault(each.Key) == each.Value)
            .Select(each => $"GameText/FR.xml: '{each.Key}' is still in English: \"{each.Value}\""));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private IEnumerable<(string File, string Key)> ContentKeys()
    {
        foreach (var item in ScriptableItem.Registry.All)
        {
            var file = world.FileOf(item);
            yield return (file, item.name);
            yield return (file, item.toolTip ?? "");
            if (item is WearableItem { category: var category })
                yield return (file, category);
            if (item is WeaponItem { requiredAmmo: { } ammo })
                yield return (file, ammo);
            if (item is TpItem scroll)
                yield return (file, scroll.NameOfTheDestination);
        }

        foreach (var skill in ScriptableSkill.Registry.All)
        {
            yield return (world.FileOf(skill), skill.name);
            yield return (world.FileOf(skill), skill.toolTip ?? "");
        }

        foreach (var quest in ScriptableQuest.Registry.All)
        {
            yield return (world.FileOf(quest), quest.name);
            yield return (world.FileOf(quest), quest.toolTip);
        }

        foreach (var recipe in ScriptableRecipe.Registry.All)
            yield return (world.FileOf(recipe), recipe.name);
        foreach (var npc in ScriptableNpc.Registry.All)
            yield return (world.FileOf(npc), npc.name);

        // The minimap titles a map by its file's name.
        foreach (var map in world.Resources.List(WorldScene.MapFolder, TiledMap.Extension))
        {
            var name = Path.GetFileName(map);
            yield return ($"{map}{TiledMap.Extension}",
                CultureInfo.InvariantCulture.TextInfo.ToTitleCase(name.Replace('-', ' ')));
        }
    }

    /// <summary>Four words or more, the last followed by a stop, once placeholders and tags are taken out.</summary>
    private static bool IsSentence(string text)
    {
        var plain = Marks().Replace(text, " ");
        return Words().Matches(plain).Count >= 4 && Stop().IsMatch(plain);
    }

    private Dictionary<string, string> Table(string language) =>
        XDocument.Parse(world.Resources.Load<XmlText>($"GameText/{language}").Text).Descendants("GameElement")
            .ToDictionary(element => (string)element.Attribute("ID")!, element => (string)element.Element("Txt")!);

    [GeneratedRegex(@"\{[A-Z]+\}|</?[a-z]+(=[^>]*)?>")]
    private static partial Regex Marks();

    [GeneratedRegex(@"\p{L}{2,}")]
    private static partial Regex Words();

    [GeneratedRegex(@"\p{L}[.!?]")]
    private static partial Regex Stop();
}
