namespace Nimbora.Game;

// The marker under the chosen creature, or on the ground where the player is going.
public partial class Player
{
    public Prototype? IndicatorPrototype { get; init; }

    public SceneObject? indicator { get => field is { IsDoomed: false } ? field : null; private set; }

    public void SetIndicatorViaParent(Transform parent)
    {
        if ((indicator ??= IndicatorPrototype?.Build()) is { } marker)
            parent.SceneObject.AddChild(marker).Transform.LocalPosition = Vector2.Zero;
    }

    public void SetIndicatorViaPosition(Vector2 point)
    {
        if ((indicator ??= IndicatorPrototype?.Build()) is { } marker)
            Stage.Scenes.Active.Add(marker).Transform.Position = point;
    }

    /// <summary>A chosen target takes a round trip to be confirmed, so the marker is put back once it is.</summary>
    private void KeepIndicatorOnTarget()
    {
        if (target == null)
            indicator?.Destroy();
        else if (indicator == null)
            SetIndicatorViaParent(target.Transform);
    }
}
