/*
 * Holds the animators in the game's data to the drawings and skills they are used with. Each
 * animator file is read as plain JSON for its atlas and clips, and FramesOf turns a clip and a
 * facing into the frame names found in an atlas. From these the test compares clip lengths between
 * facings, looks for poses that a character layer lacks, and adds the skills that UnplayedSkills
 * reports. Faults are gathered in one list and asserted at the end, so that a single run shows
 * them together.
 */
using System.Text.Json;

namespace Nimbora.Game.Tests;

public sealed partial class ContentCheckTests
{
    private const string CharacterAtlases = "characters";

    private static readonly string[] Facings = ["down", "up", "left", "right"];

    [Fact]
    public void Every_layer_has_every_frame_and_every_clip_every_facing()
    {
        List<string> faults = [];
        var animators = world.Resources.List("data/animators", AnimatorController.Extension)
            .Select(path => (Path: path, Read: ReadAnimator(path))).ToList();

        // A clip is as long on every side, or a figure would skip steps as it turns.
        foreach (var (path, (atlas, clips)) in animators)
        {
            foreach (var clip in clips)
            {
                // One distinct length means that the sides agree. With 4 frames down and 3 to the
                // left there are two, and the message says '4 or 3'.
                var lengths = Facings.Select(facing => FramesOf(atlas, clip, facing).Count).Distinct().ToList();
                if (lengths.Count > 1)
                    faults.Add($"{path}{AnimatorController.Extension}: the clip '{clip}' has {string.Join(" or ", lengths)} frames, depending on the facing");
            }
        }

        // Every layer of a character draws each pose that the figure under it takes.
        var poses = animators.Where(each => each.Read.Atlas.StartsWith(CharacterAtlases + "/"))
            .SelectMany(each => each.Read.Clips.SelectMany(clip => Facings.SelectMany(facing =>
                FramesOf(world.Resources.LoadAtlas(each.Read.Atlas), clip, facing))))
            .ToHashSet();
        foreach (var layer in world.Resources.List($"{Atlas.Folder}/{CharacterAtlases}", Atlas.Extension))
        {
            // The listed path begins with the atlas folder, while LoadAtlas takes the name below
            // it, so the folder and the slash after it are cut off.
            var drawn = world.Resources.LoadAtlas(layer[(Atlas.Folder.Length + 1)..]).Sprites.Select(sprite => sprite.Name).ToHashSet();
            // The pattern matches a list with at least one entry and names it. The message shows
            // eight names at most: of 11 missing frames it lists 8 'and 3 more'.
            if (poses.Except(drawn).Order().ToList() is [_, ..] missing)
                faults.Add($"{layer}.png: lacks the frames {string.Join(", ", missing.Take(8))}{(missing.Count > 8 ? $" and {missing.Count - 8} more" : "")}");
        }

        faults.AddRange(UnplayedSkills());
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A creature's skill that no state of its animator plays would be cast standing idle.</summary>
    private IEnumerable<string> UnplayedSkills()
    {
        // The three registries share no type with both an animator and skills, so they are brought
        // to one shape here. A companion that is not a ScriptablePet counts as having no skills.
        IEnumerable<(string File, AnimatorController? Animator, IEnumerable<ScriptableSkill> Skills)> casters =
        [
            .. PlayerClass.Registry.All.Select(each => (world.FileOf(each), each.animController, each.skillTemplates.AsEnumerable())),
            .. ScriptableMonster.Registry.All.Select(each => (world.FileOf(each), each.animController, each.skillTemplates.AsEnumerable())),
            .. ScriptableCompanion.Registry.All.Select(each => (world.FileOf(each), each.animController,
                (each as ScriptablePet)?.skillTemplates.AsEnumerable() ?? [])),
        ];
        foreach (var (file, animator, skills) in casters)
        {
            if (animator == null)
                continue;
            var played = SwitchesOf(animator);
            // Names are compared exactly, case included. Passive skills are let off.
            foreach (var skill in skills.Where(skill => !played.Contains(skill.name) && skill is not PassiveSkill))
                yield return $"{file}: no state of its animator plays the skill '{skill.name}'";
        }
    }

    private HashSet<string> SwitchesOf(AnimatorController animator)
    {
        // The file is found by loading each listed animator until one equals the given one, which
        // relies on the resources returning the same object for the same path. First throws if
        // none matches.
        var path = world.Resources.List("data/animators", AnimatorController.Extension)
            .First(each => world.Resources.Load<AnimatorController>(each) == animator);
        using var document = JsonDocument.Parse(File.ReadAllBytes(
            Path.Combine(world.Resources.Folder, path + AnimatorController.Extension)));
        // A state without 'when' yields the default enumerator, which is empty. The set is filled
        // before the method returns, because the elements cannot be read once the document is
        // disposed.
        return [.. document.RootElement.GetProperty("states").EnumerateArray()
            .SelectMany(state => state.TryGetProperty("when", out var when) ? when.EnumerateArray() : default)
            .Select(value => value.GetString()!)];
    }

    private (string Atlas, string[] Clips) ReadAnimator(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(
            Path.Combine(world.Resources.Folder, path + AnimatorController.Extension)));
        var root = document.RootElement;
        // The clips are copied into an array while the document is still open. A file without
        // 'atlas' or 'states', or a state without 'clip', makes GetProperty throw and fails the
        // test at once.
        return (root.GetProperty("atlas").GetString()!,
            [.. root.GetProperty("states").EnumerateArray().Select(state => state.GetProperty("clip").GetString()!)]);
    }

    private List<string> FramesOf(string atlas, string clip, string facing) =>
        FramesOf(world.Resources.LoadAtlas(atlas), clip, facing);

    /// <summary>The frames that the animator plays: those drawn for one side, or else those that serve every side.</summary>
    private static List<string> FramesOf(Atlas atlas, string clip, string facing)
    {
        // Frame 0 decides for the whole clip: if 'walk_left_0' exists, the frames are
        // 'walk_left_0', 'walk_left_1' and so on, otherwise 'walk_0', 'walk_1'. The two sets are
        // not mixed.
        var prefix = atlas.Find($"{clip}_{facing}_0") != null ? $"{clip}_{facing}" : clip;
        List<string> frames = [];
        // The count so far is also the next number to look for, so the list ends at the first gap:
        // with 0, 1 and 3 drawn it holds two frames.
        while (atlas.Find($"{prefix}_{frames.Count}") != null)
            frames.Add($"{prefix}_{frames.Count}");
        return frames;
    }
}
