namespace Nimbora.Engine;

/// <summary>The loading or unloading of a scene, spread over frames.</summary>
public sealed class SceneOperation
{
    private readonly IEnumerator<Wait> steps;

    internal SceneOperation(IEnumerable<Wait> steps) => this.steps = steps.GetEnumerator();

    public event Action? Completed;

    public bool IsDone { get; private set; }

    /// <summary>Why the operation was given up. One that failed is never done.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>Does one frame's share of the work, and tells whether there is more.</summary>
    internal bool Advance()
    {
        try
        {
            if (steps.MoveNext())
                return true;
        }
        catch (Exception exception)
        {
            Failure = exception;
            Log.Exception(exception);
            return false;
        }

        IsDone = true;
        Guard.Run(Completed);
        return false;
    }
}
