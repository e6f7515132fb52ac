namespace Nimbora.Game;

/// <summary>Makes a control heard. It goes on the object before the control, whose action may well hide it.</summary>
public sealed class ClickSound : Component, IClickable
{
    private readonly AudioClip clip = Stage.Current.Resources.Load<AudioClip>("audio/effects/click");

    public void OnClick(Pointer pointer)
    {
        if (pointer.IsPrimary && SceneObject.Find<Control>() is { IsUsable: true })
            FxSourceController.ChangeAndPlay(clip);
    }
}
