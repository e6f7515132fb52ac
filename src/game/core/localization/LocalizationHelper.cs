namespace Nimbora.Game;

/// <summary>For tools that go through the scenes in search of texts to translate.</summary>
public static class LocalizationHelper
{
    public static SceneObject GetFurthestParent(SceneObject sceneObject) => sceneObject.Root;

    public static List<T> FindObjectsOfTypeAll<T>() where T : class => [.. Stage.Current.Scenes.FindAll<T>()];
}
