namespace Nimbora.Game;

// Who can see a creature, and what kind of ground it stands on. Each side keeps its own zone flags.
public abstract partial class Entity
{
    public bool inSafeZone { get; set; }

    public bool inArena { get; set; }

    public bool IsHidden() => Identity.Visibility == Visibility.Hidden;

    /// <summary>Takes the creature from every client.</summary>
    public void Hide()
    {
        if (!WarnsWithoutServer())
            Identity.Visibility = Visibility.Hidden;
    }

    public void Show()
    {
        if (!WarnsWithoutServer())
            Identity.Visibility = Visibility.Nearby;
    }

    public float VisRange() => Network.Server.Interest.VisibilityRange;

    protected override void OnAreaEnter(Collider other) => MarkZone(other, inside: true);

    protected override void OnAreaExit(Collider other) => MarkZone(other, inside: false);

    private void MarkZone(Collider area, bool inside)
    {
        if (!area.IsTrigger || area.SceneObject.Layer == Layers.InertZone)
            return;

        if (area.SceneObject.Find<SafeZone>() != null)
            inSafeZone = inside;
        if (area.SceneObject.Find<ArenaZone>() != null)
            inArena = inside;
    }
}
