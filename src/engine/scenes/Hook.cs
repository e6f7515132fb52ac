using System.Collections.Concurrent;
using System.Reflection;

namespace Nimbora.Engine;

/// <summary>The hooks of a <see cref="Component"/>, each named as its method.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Validate = 1 << 0,
    OnCreated = 1 << 1,
    OnActivated = 1 << 2,
    OnFirstFrame = 1 << 3,
    PhysicsUpdate = 1 << 4,
    FrameUpdate = 1 << 5,
    LateFrameUpdate = 1 << 6,
    OnDeactivated = 1 << 7,
    OnDestroyed = 1 << 8,
    OnAttached = 1 << 9,
    OnAreaEnter = 1 << 10,
    OnAreaStay = 1 << 11,
    OnAreaExit = 1 << 12,
    Area = OnAreaEnter | OnAreaStay | OnAreaExit,
}

internal static class Hooks
{
    private static readonly ConcurrentDictionary<Type, Hook> overridden = new();

    /// <summary>The hooks that a component class overrides; the engine never calls the others.</summary>
    public static Hook Of(Type component) => overridden.GetOrAdd(component, static type =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component))
            .Aggregate(Hook.None, (hooks, method) => hooks | Enum.Parse<Hook>(method.Name)));
}
