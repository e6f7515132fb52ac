/*
 * Reads the assembly's informational version once and keeps it as text.
 */
using System.Reflection;

namespace Nimbora.Game;

public static class GameVersion
{
    public static string Text { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;
}
