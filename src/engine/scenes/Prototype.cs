namespace Nimbora.Engine;

/// <summary>A stored recipe for an object; every copy is built afresh by <paramref name="build"/>.</summary>
public sealed class Prototype(string name, Func<SceneObject> build)
{
    private bool validated;

    /// <summary>A prototype that furnishes an empty object of its own name.</summary>
    public Prototype(string name, Action<SceneObject> furnish) : this(name, () => Furnished(name, furnish))
    {
    }

    public string Name => name;

    /// <summary>A dormant copy, to be adjusted before it joins a scene.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Prototype = this;
        if (!validated)
        {
            validated = true;
            copy.Validate();
        }

        return copy;
    }

    /// <summary>A copy in the active scene.</summary>
    public SceneObject Create(Vector2 position = default)
    {
        var copy = Build();
        copy.Transform.Position = position;
        return copy.Stage.Scenes.Active.Add(copy);
    }

    /// <summary>A copy as the last child of <paramref name="parent"/>.</summary>
    public SceneObject Create(SceneObject parent) => parent.AddChild(Build());

    private static SceneObject Furnished(string name, Action<SceneObject> furnish)
    {
        var copy = new SceneObject(name);
        furnish(copy);
        return copy;
    }
}
