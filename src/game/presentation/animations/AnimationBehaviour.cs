namespace Nimbora.Game;

/// <summary>
/// A short animation of the interface, coded by hand. It runs on its own timer from the moment its object is shown,
/// and hides that object when it is done. An <see cref="AnimationReader"/> on the object gives it its turns.
/// </summary>
public abstract class AnimationBehaviour : Component
{
    /// <summary>Seconds into the run; -1 before a run and after one.</summary>
    public float timer { get; protected set; } = -1;

    public bool anim { get; protected set; }

    public virtual void StartAnimation()
    {
    }

    /// <summary>The object was shown. A menu bar that is given folds away, to leave the animation in view.</summary>
    public virtual void OnEnableAnimation(UIShortcuts? ui)
    {
        anim = true;
        ui?.StartRoutine(ui.Close());
    }

    public virtual void UpdateAnimation()
    {
    }

    public virtual void FinishAnimation()
    {
        timer = -1;
        anim = false;
        SceneObject.Active = false;
    }

    /// <summary>Sets the size on x and y, leaving none on a turn.</summary>
    protected static void Scale(SceneObject part, float size) => part.Transform.LocalScale = new Vector2(size);

    protected static void Fade(Graphic graphic, float alpha) => graphic.Color = graphic.Color with { A = alpha };
}
