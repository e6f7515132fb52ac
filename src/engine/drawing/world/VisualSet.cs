/*
 * Keeps a stage's running visuals in a list without order and paints those that one camera lets
 * through. Each visual carries its own index in Slot, so removal needs no search but shuffles the
 * list. Paint therefore sorts anew each time, by ranks that end in the serial a visual took when
 * it was created.
 */
using System.Runtime.InteropServices;

namespace Nimbora.Engine;

/// <summary>A stage's running visuals. It draws those that a camera sees, from the back to the front.</summary>
internal sealed class VisualSet
{
    /// <summary>
    /// The order takes 32 bits, so 28 here leave the top 4 of 64 for the sorting layer.
    /// </summary>
    private const int SerialBits = 28;

    private readonly List<Visual> running = [];
    private readonly List<Visual> seen = [];
    private readonly List<ulong> ranks = [];
    private int serials;

    public int TakeSerial() => serials++ & ((1 << SerialBits) - 1);

    public void Add(Visual visual)
    {
        visual.Slot = running.Count;
        running.Add(visual);
    }

    public void Remove(Visual visual)
    {
        // The last visual fills the gap: taking A from A, B, C leaves C, B, and C's slot becomes
        // 0.
        var last = running[visual.Slot] = running[^1];
        last.Slot = visual.Slot;
        running.RemoveAt(running.Count - 1);
    }

    public void Paint(IPainter painter, Camera camera)
    {
        var projection = camera.Projection;
        foreach (var visual in running)
        {
            if (!visual.IsVeiled && camera.Layers.Contains(visual.SceneObject.Layer)
                && visual.Bounds.Overlaps(projection.View))
            {
                seen.Add(visual);
                ranks.Add(RankOf(visual));
            }
        }

        // Ranks are the keys and visuals move along with them. Order -1 ranks as 0x7FFFFFFF and 0
        // as 0x80000000, so negative orders come first.
        CollectionsMarshal.AsSpan(ranks).Sort(CollectionsMarshal.AsSpan(seen));
        foreach (var visual in seen)
        {
            try
            {
                visual.Paint(painter, projection);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, visual);
            }
        }

        seen.Clear();
        ranks.Clear();
    }

    /// <summary>The sorting layer, the order and the serial in one number, which sorts faster than three.</summary>
    private static ulong RankOf(Visual visual) =>
        ((ulong)visual.SortingLayer << 32 | (uint)(visual.SortingOrder ^ int.MinValue)) << SerialBits
        | (uint)visual.Serial;
}
