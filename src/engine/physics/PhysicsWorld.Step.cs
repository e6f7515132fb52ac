using System.Runtime.InteropServices;

namespace Nimbora.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>Every area and body whose ranges overlap, oldest first, which is the order of their events.</summary>
    private readonly List<Pair> pairs = [];

    private readonly List<Pair> exits = [];
    private readonly List<int> entries = [];

    /// <summary>The overlapping pairs with a listener for stays. A step in which nothing moved reuses them.</summary>
    private readonly List<Pair> stays = [];

    private void Step()
    {
        var vacated = vacatedSlots.Count;
        if (changed)
        {
            changed = false;
            PairStrays();
            CheckPairs();
        }

        // Exits come first, so that whoever passes from one safe zone to the next ends up inside.
        foreach (var pair in exits)
            Report(Hook.OnAreaExit, pair);
        exits.Clear();

        var earlierStays = stays.Count;
        ReportEntries();
        foreach (var pair in CollectionsMarshal.AsSpan(stays)[..earlierStays])
        {
            if (IsWhole(pair))
                Report(Hook.OnAreaStay, pair);
        }

        FreeVacatedSlots(vacated);
    }

    private void PairStrays()
    {
        foreach (var stray in strays)
        {
            if (!slots[stray].IsVacated)
                PairWithNewNeighbours(stray);
        }

        foreach (var stray in strays)
            (slots[stray].PairedRange, slots[stray].IsStray) = (slots[stray].Range, false);
        strays.Clear();
    }

    private void PairWithNewNeighbours(int index)
    {
        ref var slot = ref slots[index];
        nearby.Clear();
        (slot.IsArea ? bodies : areas).Find(slot.Range, nearby);
        foreach (var neighbour in nearby)
        {
            if (slot.PairedRange.Overlaps(slots[neighbour].PairedRange))
                continue;

            // Two strays find each other; the pair is the area's to make.
            if (slot.IsArea)
                PairIfNoticed(index, neighbour);
            else if (!slots[neighbour].IsStray)
                PairIfNoticed(neighbour, index);
        }
    }

    private void PairIfNoticed(int area, int body)
    {
        if (IsOn(slots[area].Collider.Notices, slots[body]))
            pairs.Add(new Pair(area, body));
    }

    /// <summary>Sorts the pairs into exits, entries and stays, and forgets those that have drifted apart.</summary>
    private void CheckPairs()
    {
        stays.Clear();
        var all = CollectionsMarshal.AsSpan(pairs);
        var kept = 0;
        foreach (var pair in all)
        {
            ref var area = ref slots[pair.Area];
            ref var body = ref slots[pair.Body];
            var near = IsWhole(pair) && area.Range.Overlaps(body.Range);
            var overlaps = near && area.Shape.Overlaps(body.Shape);
            if (overlaps && pair.Entered)
                AwaitStays(pair);
            else if (overlaps)
                entries.Add(kept);
            else if (pair.Entered)
                exits.Add(pair);

            if (near)
                all[kept++] = pair with { Entered = pair.Entered && overlaps };
        }

        CollectionsMarshal.SetCount(pairs, kept);
    }

    private void ReportEntries()
    {
        foreach (var index in entries)
        {
            // An earlier listener may have taken a collider away; it then neither enters nor exits.
            if (!IsWhole(pairs[index]))
                continue;

            var pair = pairs[index] = pairs[index] with { Entered = true };
            AwaitStays(pair);
            Report(Hook.OnAreaEnter, pair);
        }

        entries.Clear();
    }

    private bool IsWhole(Pair pair) => !slots[pair.Area].IsVacated && !slots[pair.Body].IsVacated;

    private void AwaitStays(Pair pair)
    {
        if (slots[pair.Area].HearsStays || slots[pair.Body].HearsStays)
            stays.Add(pair);
    }

    private void Report(Hook hook, Pair pair)
    {
        Tell(pair.Area, hook, slots[pair.Body].Collider);
        Tell(pair.Body, hook, slots[pair.Area].Collider);
    }

    private void Tell(int index, Hook hook, Collider other)
    {
        if (hook == Hook.OnAreaStay && !slots[index].HearsStays)
            return;

        foreach (var listener in slots[index].Listeners)
            listener.Call(hook, other);
    }

    private void FreeVacatedSlots(int count)
    {
        foreach (var index in CollectionsMarshal.AsSpan(vacatedSlots)[..count])
        {
            slots[index] = default;
            freeSlots.Push(index);
        }

        vacatedSlots.RemoveRange(0, count);
    }

    private readonly record struct Pair(int Area, int Body, bool Entered = false);
}
