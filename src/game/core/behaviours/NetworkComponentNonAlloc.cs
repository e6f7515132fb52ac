namespace Nimbora.Game;

/// <summary>A networked component that keeps its object's name; a rename behind its back is not seen.</summary>
public abstract class NetworkComponentNonAlloc : NetworkComponent
{
    private string? cachedName;

    public string name
    {
        get => string.IsNullOrWhiteSpace(cachedName) ? cachedName = SceneObject.Name : cachedName;
        set => SceneObject.Name = cachedName = value;
    }
}
