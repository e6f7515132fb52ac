/*
 * Writes a small set of content files into a temporary folder and has the game load them, to check
 * what a server makes of them and which mistakes it refuses. The constructor only writes the
 * files; they are read when a test first asks a registry or Spawnables for them. That is why a
 * test can still replace one of them beforehand.
 */
namespace Nimbora.Game.Tests;

/// <summary>Monsters made from files, on a server that has nothing to draw or play with.</summary>
public sealed class MonsterContentTests : IDisposable
{
    /// <summary>
    /// Spliced into both skills below. The summoning skill is refused without its Wait stage, as
    /// one of the cases shows.
    /// </summary>
    private const string WaitThenCast = """ "skillStages": [{ "type": "Wait" }, { "type": "Cast" }] """;

    private readonly TempFolder content = new();
    private readonly TestLog log = new();
    private readonly Stage stage;

    public MonsterContentTests()
    {
        stage = new Stage(log, new Resources(content.Path), new PreferenceStore());
        // The files refer to each other by name: Spit needs Dart, Dart needs Puff, Asp needs Spit,
        // and Hydra needs most of the rest. Renaming one breaks those that name it.
        Write("effects/Puff", """{ "kind": "OneTimeEffect", "time": 0.3, "layer": "BehindEntities" }""");
        Write("effects/Dart", """{ "kind": "ProjectileEffect", "speed": 8, "destroyFx": "Puff" }""");
        Write("skills/Spit", $$"""{ "kind": "TargetProjectileSkill", {{WaitThenCast}}, "projectile": "Dart" }""");
        Write("skills/Call", $$"""{ "kind": "PoolSummonSkill", {{WaitThenCast}} }""");
        Write("items/Fang", """{ "maxStack": 5 }""");
        Write("monsters/Asp", """{ "skillTemplates": ["Spit"] }""");
        Write("monsters/Hydra", """
            {
              "size": [2, 3], "aggroRadius": 6, "isBoss": true, "skillTemplates": ["Call", "Spit"],
              "stats": { "healthMax": { "baseValue": 900 } }, "pool": ["Asp", "Asp"], "summonMarker": "Puff",
              "dropChances": [{ "item": "Fang", "probability": 0.5 }]
            }
            """);
    }

    public void Dispose()
    {
        stage.Dispose();
        content.Dispose();
        // Comes last, so that errors logged while the stage shuts down count too.
        log.AssertNoErrors();
    }

    [Fact]
    public void A_boss_is_spawned_with_its_pool_and_with_nothing_that_is_only_seen_or_heard()
    {
        var manager = new NetworkManagerMMO { Transport = new MemoryTransport() };
        stage.Scenes.Active.Add(new SceneObject("Network", manager));
        manager.StartServer();

        var hydra = ScriptableMonster.Registry.Find("Hydra")!.Spawn(new(4, 1));
        // After a frame for the spawned objects, the projectile is launched by hand, so that the
        // last check also covers an effect made on the server.
        stage.RunFrame(0.02);
        ((TargetProjectileSkill)hydra.skills[1].data).projectile!.Spawn(hydra, hydra);

        // The speed of 3 is a default, as the file does not give one.
        Assert.Equal((900, 3f, "Fang"), (hydra.health, hydra.speed, hydra.dropChances[0].item.name));
        // A size of 2 by 3 at (4, 1) spans x 3 to 5 and y 1 to 4: the position is the middle of
        // the lower edge.
        Assert.Equal(new Rect(new(3, 1), new(5, 4)), hydra.collider.Bounds);
        // The pool exists from the spawn on, but stays hidden until it is called.
        Assert.Equal(2, stage.Scenes.FindAll<Monster>().Count(each => each.name == "Asp" && each.IsHidden()));
        Assert.DoesNotContain(stage.Scenes.FindAll<Component>(), each => each is Visual or Animator or AudioSource);
    }

    /// <summary>
    /// Each row spoils one file and leaves the others whole. In the second, Asp summons Hydra,
    /// whose own pool holds Asp, so the circle is found through another monster.
    /// </summary>
    [Theory]
    [InlineData("monsters/Asp", """{ "lvlmin": 3, "lvlmax": 2 }""", "Asp.json: lvlmax: ")]
    [InlineData("monsters/Asp", """{ "skillTemplates": ["Call"], "pool": ["Hydra"] }""", "summon its own kind")]
    [InlineData("monsters/Hydra", """{ "pool": ["Asp"] }""", "Hydra.json: pool: no skill")]
    [InlineData("skills/Call", """{ "kind": "PoolSummonSkill", "skillStages": [{ "type": "Cast" }] }""", "Wait stage")]
    [InlineData("effects/Dart", """{ "kind": "AuraEffect" }""", "projectile: there is no ProjectileEffect 'Dart'")]
    public void Content_that_could_not_work_is_refused(string file, string json, string problem)
    {
        Write(file, json);
        Assert.Contains(problem, Assert.Throws<ContentException>(Spawnables.All).Message);
    }

    private void Write(string template, string json) => content.Write($"data/{template}.json", json);
}
