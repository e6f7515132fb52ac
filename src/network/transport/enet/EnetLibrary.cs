/*
 * Loads ENet once, on the first Require, and directs the imports of the Enet class to it. Start
 * tries the platform's names in order through Find, then installs the resolver and initializes the
 * library.
 */
using System.Runtime.InteropServices;

namespace Nimbora.Network;

/// <summary>Finds the ENet library under the names that each system gives it.</summary>
internal static class EnetLibrary
{
    /// <summary>
    /// Lazy runs Start once even if threads race, and keeps an exception: after a failure, later
    /// calls throw it again without another search.
    /// </summary>
    private static readonly Lazy<nint> loaded = new(Start);

    private static string[] Names =>
        OperatingSystem.IsWindows() ? ["enet.dll", "libenet-7.dll", "libenet.dll"]
        : OperatingSystem.IsMacOS()
            ? ["libenet.7.dylib", "/opt/homebrew/lib/libenet.7.dylib", "/usr/local/lib/libenet.7.dylib"]
            : ["libenet.so.7", "libenet.so"];

    /// <exception cref="TransportException">The library is missing or does not start.</exception>
    public static void Require() => _ = loaded.Value;

    public static nint Find(params string[] names)
    {
        foreach (var name in names)
        {
            if (NativeLibrary.TryLoad(name, typeof(Enet).Assembly, null, out var library))
                return library;
        }

        throw new TransportException($"The ENet 1.3 library ({names[0]}, in Debian's libenet7) is not installed.");
    }

    private static nint Start()
    {
        var library = Find(Names);
        // Has to precede Initialize, which is itself such an import. Returning 0 leaves other
        // names to the default search.
        NativeLibrary.SetDllImportResolver(typeof(Enet).Assembly, (name, _, _) => name == Enet.Library ? library : 0);
        return Enet.Initialize() == 0 ? library : throw new TransportException("The ENet library cannot start.");
    }
}
