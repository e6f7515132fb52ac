/*
 * Loads the world and interface scenes side by side and reports when both are in. LoadingManager
 * calls LoadGameScenes, whose routine polls the two loads each frame, and once its callback has
 * run it calls OnFinishAnim to hide the intro. The static methods go through instance, so
 * OnCreated must have run before them.
 */
namespace Nimbora.Game;

/// <summary>Shows the intro while the game's two scenes load, and then hands over to them.</summary>
public sealed class ClientLoader : Component
{
    public const string InterfaceScene = "UI";

    public static ClientLoader instance => PerStage<ClientLoader, ClientLoader>.Value!;

    public static bool finishedLoading
    {
        get => PerStage<ClientLoader, bool>.Value;
        private set => PerStage<ClientLoader, bool>.Value = value;
    }

    public required SceneObject intro { get; init; }

    public static void LoadGameScenes(Action OnFinishLoading)
    {
        var scenes = instance.Stage.Scenes;
        var world = scenes.LoadAsync(scenes.BuildPositionOf(WorldScene.Name));
        // The world becomes the active scene as soon as it has loaded, without waiting for the
        // interface.
        world.Completed += () => scenes.Active = scenes.FindScene(WorldScene.Name)!;
        var ui = scenes.LoadAsync(scenes.BuildPositionOf(InterfaceScene));
        instance.StartRoutine(ProcessLoading(world, ui, OnFinishLoading));
    }

    public static void OnFinishAnim()
    {
        Debug.Log("Starting Client Build - Main Phase");
        instance.intro.Active = false;
        ControlMod.singleton?.Run();
    }

    protected override void OnCreated() => PerStage<ClientLoader, ClientLoader>.Value = this;

    protected override void OnFirstFrame()
    {
        Debug.Log("Starting Client Build - Animation Phase");
        intro.Active = true;
        CameraMMO2D.main?.SetState(CameraState.Intro);
    }

    private static IEnumerable<Wait> ProcessLoading(SceneOperation world, SceneOperation ui, Action OnFinishLoading)
    {
        while (!world.IsDone || !ui.IsDone)
        {
            // A failure ends the routine without the callback, so finishedLoading stays false and
            // the loading screen keeps waiting; the popup's button now quits the game.
            if ((world.Failure ?? ui.Failure) is { } failure)
            {
                UIPopup.singleton?.Show(RichText.Escape(failure.Message), allowOverride: true);
                UIPopup.singleton?.normalButton.Clicked.Replace(instance.Stage.Quit);
                yield break;
            }

            yield return Wait.NextFrame;
        }

        OnFinishLoading();
        // Set only after the callback has returned, so code that checks this flag runs after the
        // loading screen has been told.
        finishedLoading = true;
    }
}
