namespace Nimbora.Game;

/// <summary>The music's tracks, by number: a content file that names one clip for each.</summary>
public sealed class MusicList : IResource<MusicList>
{
    public const string Path = "data/music";

    /// <summary>The login screen plays track 0, and the zones tracks 2 to 9.</summary>
    public const int TracksInUse = 10;

    public static string Extension => ".json";

    public required AudioClip[] tracks { get; init; }

    public static MusicList Load(ResourceFile file)
    {
        var listed = ContentJson.Read<Document>(file);
        return listed.tracks.Length >= TracksInUse
            ? new MusicList { tracks = [.. listed.tracks.Select(file.Resources.Load<AudioClip>)] }
            : throw new InvalidDataException($"it lists {listed.tracks.Length} tracks, but the game plays {TracksInUse}");
    }

    private sealed record Document(string[] tracks);
}
