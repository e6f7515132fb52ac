/*
 * Loads templates from JSON files that each test writes into a temporary content folder. Loading
 * starts only when a registry or its dictionary is first read, so the files must be written before
 * that. The skill tests cover references, defaults and error messages, and the item test covers a
 * name that occurs twice.
 */
namespace Nimbora.Game.Tests;

public sealed class TemplateTests : IDisposable
{
    /// <summary>
    /// The fields a skill can't do without, left without braces so that a case can add one more
    /// field and have only that one at fault.
    /// </summary>
    private const string Passive = """ "kind": "PassiveSkill", "skillStages": [{ "type": "Cast" }] """;

    private readonly TempFolder content = new();
    private readonly TestStage stage;

    public TemplateTests() => stage = new TestStage(new Resources(content.Path));

    public void Dispose()
    {
        stage.Dispose();
        content.Dispose();
    }

    [Fact]
    public void Templates_refer_to_each_other_by_name_even_in_a_circle()
    {
        // The name comes from the file alone, not from its folder. Each skill names the other, so
        // neither reference can be resolved until both templates are known.
        content.Write("data/skills/warrior/Zeal.json", $$"""{ {{Passive}}, "predecessor": "Grit" }""");
        content.Write(
            "data/skills/Grit.json", $$"""{ {{Passive}}, "predecessor": "Zeal", "cooldown": { "baseValue": 2 } }""");

        var skills = ScriptableSkill.Registry.All.ToList();

        Assert.Equal(["Grit", "Zeal"], skills.Select(skill => skill.name));
        Assert.Equal([skills[1], skills[0]], skills.Select(skill => skill.predecessor));
        // The missing bonus per level is read as zero, so the cooldown is 2, and a skill without a
        // maxLevel has 1.
        Assert.Equal((2f, 1), (skills[0].cooldown.Get(1), skills[0].maxLevel));
    }

    [Theory]
    [InlineData("{ ", "JSON")]
    [InlineData("""{ "kind": "Monster" }""", "kind: 'Monster' is no kind of ScriptableSkill")]
    [InlineData("""{ "kind": "PassiveSkill" }""", "skillStages: the field is missing")]
    [InlineData("""{ "kind": "PassiveSkill", "skillStages": [] }""", "skillStages: there must be one")]
    [InlineData("""{ "kind": "PassiveSkill", "skillStages": [{ "type": "Soon" }] }""", "skillStages[0].type: ")]
    [InlineData($$"""{ {{Passive}}, "colour": 1 }""", "colour: a PassiveSkill has no such field")]
    [InlineData($$"""{ {{Passive}}, "cooldown": { "base": 1 } }""", "cooldown.base: ")]
    [InlineData($$"""{ {{Passive}}, "maxLevel": "many" }""", "maxLevel: ")]
    [InlineData($$"""{ {{Passive}}, "predecessor": "Nope" }""", "predecessor: there is no ScriptableSkill 'Nope'")]
    [InlineData($$"""{ {{Passive}}, "castSound": "audio/nope" }""", "castSound: audio/nope.ogg: the file is missing")]
    [InlineData($$"""{ {{Passive}}, "castSound": "../nope" }""", "leads out of the content folder")]
    public void A_broken_file_is_reported_with_file_and_field(string json, string problem)
    {
        content.Write("data/skills/Grit.json", json);

        // Reading the dictionary is what loads the files, so the exception surfaces here and not
        // when the stage is built.
        var message = Assert.Throws<ContentException>(() => ScriptableSkill.dict).Message;

        Assert.StartsWith("data/skills/Grit.json: ", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void Two_templates_of_one_name_make_every_lookup_fail()
    {
        // The folders differ but the file name is the same, which is what collides. Olive is
        // unique and shows that one duplicate empties the whole dictionary.
        foreach (var path in new[] { "Warrior/Ring", "Archer/Ring", "Olive" })
            content.Write($"data/items/{path}.json", """{ "maxStack": 1 }""");
        var olive = new Item { hash = "Olive".GetStableHashCode() };

        Assert.StartsWith(
            "There is no ScriptableItem with hash=", Assert.Throws<KeyNotFoundException>(() => olive.data).Message);
        Assert.Empty(ScriptableItem.dict);
        // The error is expected twice, matching the two lookups above: an empty dictionary isn't
        // remembered as a finished load.
        Assert.Equal(
            2, stage.Log.Expect(LogLevel.Error, "multiple ScriptableItems with the name Ring. If you are using"));
    }
}
