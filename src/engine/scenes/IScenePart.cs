namespace Nimbora.Engine;

/// <summary>An object, or something that stands for one while a tree of objects is put together.</summary>
public interface IScenePart
{
    SceneObject SceneObject { get; }
}
