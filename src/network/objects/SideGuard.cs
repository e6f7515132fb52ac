namespace Nimbora.Network;

/// <summary>
/// The warning of an operation of one side called where that side does not run, for the networked objects and for the
/// plain components that act for the server.
/// </summary>
public static class SideGuard
{
    /// <summary>Logs that the operation of the type ran on the wrong side, and returns true.</summary>
    public static bool Warn(Type type, string operation, bool server)
    {
        var (tag, side) = server ? ("Server", "server") : ("Client", "client");
        var signature = Signature.Of(Signature.FindMethod(type, operation));
        Log.Warning($"[{tag}] function '{signature}' called when {side} was not active");
        return true;
    }
}
