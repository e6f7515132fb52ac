using System.Text.Json;

namespace Nimbora.Game;

/// <summary>One protected entry of the system's credential store. Either call may block, or fail.</summary>
public interface ICredentialVault
{
    byte[] Read();

    void Write(byte[] secret);
}

/// <summary>The secrets of the sign-in. They go to the stage's vault; without one they last for this run.</summary>
public sealed class Credentials : IDisposable
{
    private static readonly TimeSpan LongestFarewell = TimeSpan.FromSeconds(2);

    private readonly ICredentialVault? vault = Stage.Current.FindService<ICredentialVault>();
    private readonly ILogSink log = Stage.Current.LogSink;
    private readonly Task loading;
    private Dictionary<string, string> secrets = [];
    private Task lastWork = Task.CompletedTask;

    public Credentials() => loading = InBackground(store =>
    {
        if (store.Read() is { Length: > 0 } stored)
            secrets = JsonSerializer.Deserialize<Dictionary<string, string>>(stored) ?? [];
    });

    /// <summary>Nothing is read or stored before this.</summary>
    public bool IsLoaded => loading.IsCompleted;

    /// <summary>Empty when absent.</summary>
    public string this[string key]
    {
        get => secrets.GetValueOrDefault(key, "");
        set
        {
            secrets[key] = value;
            var bytes = JsonSerializer.SerializeToUtf8Bytes(secrets);
            InBackground(store => store.Write(bytes));
        }
    }

    public void Dispose() => lastWork.Wait(LongestFarewell);

    private Task InBackground(Action<ICredentialVault> work) => lastWork = lastWork.ContinueWith(_ =>
    {
        try
        {
            if (vault != null)
                work(vault);
        }
        catch (Exception exception)
        {
            log.Write(LogLevel.Info, $"No credential store ({exception.GetType().Name}): a sign-in lasts for one run.");
        }
    });
}
