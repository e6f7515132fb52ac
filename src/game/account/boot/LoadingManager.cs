/*
 * Shows a pulsing label until both scenes are loaded, then hides itself and has ClientLoader end
 * the intro. The load callback only sets scenesLoaded, which Run checks once a frame.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

/// <summary>The loading screen, which starts the loading and waits for it.</summary>
public sealed class LoadingManager : Component
{
    private readonly TweeningPlayer LoadingPlayer;
    private bool scenesLoaded;

    public LoadingManager()
    {
        var group = new CanvasGroup();
        // One round dims the label to 0.4 and brings it back to 1, each way taking 0.5.
        LoadingPlayer = Tween.Loop(Tween.FadeTo(0.4f, group).Over(0.5f), Tween.FadeTo(1, group).Over(0.5f));
        Host(this, Ribbon(Label("Loading...", Theme.Overlay)).At(Anchor.Bottom, 96).With(group, LoadingPlayer));
    }

    protected override void OnFirstFrame()
    {
        ClientLoader.LoadGameScenes(() => scenesLoaded = true);
        Stage.Scheduler.Start(Run());
    }

    private IEnumerable<Wait> Run()
    {
        LoadingPlayer.Play();
        while (!scenesLoaded)
            yield return Wait.NextFrame;

        LoadingPlayer.Stop();
        SceneObject.Active = false;
        ClientLoader.OnFinishAnim();
    }
}
