namespace Nimbora.Engine;

/// <summary>The points of a frame at which services run, in their order.</summary>
public enum FramePhase
{
    /// <summary>What came from the network is delivered.</summary>
    Receive,

    /// <summary>Keys and pointers take their state for this frame.</summary>
    Input,

    /// <summary>Pointer and key events reach the interface.</summary>
    Interface,

    /// <summary>Once per fixed step, after the components' physics updates.</summary>
    Physics,

    /// <summary>After the frame updates and before the late ones: agents walk and animators advance.</summary>
    Motion,

    /// <summary>After the late updates, with destroyed objects gone: the interface is laid out.</summary>
    Layout,

    /// <summary>What changed in this frame leaves for the network or the sound device.</summary>
    Send,
}
