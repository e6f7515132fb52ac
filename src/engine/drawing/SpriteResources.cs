namespace Nimbora.Engine;

public static class SpriteResources
{
    extension(Resources resources)
    {
        /// <summary>An atlas by its path below <see cref="Atlas.Folder"/>.</summary>
        public Atlas LoadAtlas(string path) => resources.Load<Atlas>($"{Atlas.Folder}/{path}");

        /// <summary>A sprite by the path of its atlas and then its name, as in <c>ui/button</c>.</summary>
        public Sprite LoadSprite(string path) => path.LastIndexOf('/') is > 0 and var slash
            ? resources.LoadAtlas(path[..slash])[path[(slash + 1)..]]
            : throw new ContentException(path, "a sprite is named by its atlas, a slash and its own name");
    }
}
