namespace Nimbora.Game;

/// <summary>Lets creatures walk on a zone's mesh while the zone is loaded.</summary>
public sealed class ZoneGround : Component
{
    public required NavigationMesh Mesh { get; init; }

    protected override void OnCreated() => Stage.Navigation.Add(Mesh);

    protected override void OnDestroyed() => Stage.Navigation.Remove(Mesh);
}
