namespace Nimbora.Engine;

/// <summary>Runs other people's callbacks so that one that fails is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? action) => Run(static callback => callback?.Invoke(), action);

    public static void Run<T>(Action<T>? action, T argument)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
