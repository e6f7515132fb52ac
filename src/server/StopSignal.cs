using System.Runtime.InteropServices;

namespace Nimbora.Server;

/// <summary>
/// Notes SIGTERM, Ctrl-C and a closed terminal in place of dying of them, so that not even a second one cuts the last
/// save short.
/// </summary>
internal sealed class StopSignal : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = [];
    private volatile bool hasCome;

    public StopSignal()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
            registrations.Add(PosixSignalRegistration.Create(signal, context => context.Cancel = hasCome = true));
    }

    public bool HasCome => hasCome;

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());
}
