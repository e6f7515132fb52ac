namespace Nimbora.Game.Tests;

/// <summary>A stage on which layouts are shown and operated as a player would.</summary>
public abstract class InterfaceStage(PreferenceStore? preferences = null) : TestStage(preferences: preferences)
{
    protected static Vector2 MiddleOf(IScenePart part) => part.SceneObject.Widget.ScreenRect.Centre;

    protected T Show<T>(T part) where T : IScenePart
    {
        Add(Layouts.Canvas("Test", 0, part).SceneObject);
        RunFrames(2);
        return part;
    }

    protected void Click(IScenePart part)
    {
        RunFrames();
        this.Click(MiddleOf(part));
    }
}
