/*
 * Lists one work per score, in sorted order, and reads, plays and encodes a score only when its
 * work is run.
 */
namespace Nimbora.Art;

/// <summary>Every file in <c>sound/scores</c> becomes the Ogg Vorbis file of its name in <c>audio</c>.</summary>
internal static class Sounds
{
    public static IEnumerable<Work> In(string sources)
    {
        var folder = Path.Combine(sources, "sound", "scores");
        foreach (var file in Directory.GetFiles(folder, "*.score", SearchOption.AllDirectories).Order())
        {
            // On any platform ui/click.score gives "ui/click", so folders under the scores carry
            // over to the output.
            var name = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            yield return new Work($"audio/{name}", target =>
            {
                var score = ScoreReader.Read(file, File.ReadAllText(file));
                OggEncoder.Write(Performance.Of(score), score.Quality, target + ".ogg");
            });
        }
    }
}
