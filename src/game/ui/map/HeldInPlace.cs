namespace Nimbora.Game;

/// <summary>Keeps a drag that begins on it to itself, so that the window around it stays where it is.</summary>
public sealed class HeldInPlace : Component, IDraggable
{
    public void OnDrag(Pointer pointer) { }
}
