namespace Nimbora.Engine;

/// <summary>A set of a mesh's corners, by index, that costs nothing to empty.</summary>
internal sealed class CornerSet
{
    private long[] addedInRound = [];
    private long round;

    /// <summary>Empties the set and makes room for the corners of a mesh.</summary>
    public void Clear(NavigationMesh mesh)
    {
        round++;
        if (addedInRound.Length < mesh.Corners.Length)
            addedInRound = new long[mesh.Corners.Length];
    }

    public bool Contains(int corner) => addedInRound[corner] == round;

    /// <summary>False when the corner was there already.</summary>
    public bool Add(int corner)
    {
        var isNew = !Contains(corner);
        addedInRound[corner] = round;
        return isNew;
    }
}
