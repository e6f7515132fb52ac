namespace Nimbora.Game;

/// <summary>
/// A door that swings open for a moment while a gate lets someone through. The server opens it, and every client
/// that sees it shows it open.
/// </summary>
public sealed partial class Door : NetworkComponent
{
    /// <summary>The animator's switch that opens the door.</summary>
    public const string PortParameter = "Port";

    /// <summary>Whether it stands open.</summary>
    [Replicated(Bit = 0)] public partial bool Port { get; set; }

    /// <summary>What shows it; none on a server, which draws nothing.</summary>
    public Animator? animator { get; init; }

    public bool GetBool(string parameter) => parameter == PortParameter && Port;

    /// <summary>Sets the one switch that a door has. Only the server's word counts.</summary>
    public void SetBool(string parameter, bool value)
    {
        if (parameter == PortParameter && !WarnsWithoutServer())
            Port = value;
    }

    protected override void FrameUpdate() => animator?.SetBool(PortParameter, Port);
}
