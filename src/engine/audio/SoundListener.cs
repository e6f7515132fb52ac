namespace Nimbora.Engine;

/// <summary>Makes its object, usually the main camera, the place from which the world is heard.</summary>
public sealed class SoundListener : Component
{
    protected override void OnActivated() => Stage.Service<AudioMixer>().Listener = Transform;
}
