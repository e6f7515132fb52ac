namespace Nimbora.Engine;

/// <summary>The running components that have one repeating hook, in the order in which they began to run.</summary>
internal sealed class UpdateList(Hook hook)
{
    private readonly List<(Component Component, int Activation)> entries = [];

    public void AddIfHooked(Component component)
    {
        if (component.Has(hook))
            entries.Add((component, component.Activation));
    }

    /// <summary>Calls the hook of each, and drops those that have stopped since they were added.</summary>
    public void Run()
    {
        var kept = 0;
        var count = entries.Count;
        for (var i = 0; i < count; i++)
        {
            var entry = entries[i];
            if (entry.Component.Activation != entry.Activation)
                continue;

            if (kept != i)
                entries[kept] = entry;
            kept++;
            entry.Component.Call(hook);
        }

        entries.RemoveRange(kept, count - kept);
    }
}
