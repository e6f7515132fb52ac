/*
 * Calls component methods by name: Send looks up a receiver by component type, method name and
 * argument type, and on a miss FindReceiver searches by reflection, its answer going into a cache
 * that all scene objects share.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Nimbora.Engine;

public sealed partial class SceneObject
{
    private const BindingFlags DeclaredMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A null value records that the search found nothing, so it is not repeated.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string, Type?), MethodInvoker?> receivers = new();

    /// <summary>
    /// Calls the method of this name, with the argument if there is one, on every component that has it.
    /// A name that no method bears is ignored.
    /// </summary>
    public void Send(string method, object? argument = null)
    {
        // Add replaces the array, so a component added by a called method is not reached by this
        // Send.
        foreach (var component in components)
        {
            var call = (component.GetType(), method, argument?.GetType());
            if (receivers.GetOrAdd(call, FindReceiver) is not { } receiver)
                continue;

            try
            {
                _ = argument == null ? receiver.Invoke(component) : receiver.Invoke(component, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    private static MethodInvoker? FindReceiver((Type Component, string Name, Type? Argument) call)
    {
        Type[] arguments = call.Argument == null ? [] : [call.Argument];
        // Reflection does not show a base class's private methods through a derived type, so each
        // level is searched by itself, the most derived first.
        for (var type = call.Component; type != null; type = type.BaseType)
        {
            if (type.GetMethod(call.Name, DeclaredMethods, arguments) is { } method)
                return MethodInvoker.Create(method);
        }

        return null;
    }
}
