namespace Nimbora.Game;

public static class StaticTools
{
    /// <summary>A new array without one element; the array itself when there is no such element.</summary>
    public static T[] RemoveAt<T>(T[] array, int index)
    {
        if (index >= 0 && index < array.Length)
            return [.. array.AsSpan(0, index), .. array.AsSpan(index + 1)];

        Debug.LogError(index < 0
            ? "Index is less than zero. Array is not modified"
            : "Index exceeds array length. Array is not modified");
        return array;
    }
}
