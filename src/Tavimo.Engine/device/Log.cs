namespace Tavimo.Engine;

/// <summary>The run's log. Whoever hosts the game listens to <see cref="Written"/> and decides where lines go.</summary>
public static class Log
{
    /// <summary>A line and whether it reports an error.</summary>
    public static event Action<string, bool>? Written;

    public static void Info(string message) => Written?.Invoke(message, false);

    public static void Warning(string message) => Written?.Invoke($"WARNING {message}", false);

    public static void Error(string message) => Written?.Invoke($"ERROR {message}", true);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback; an exception in it is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    /// <summary>The same for a callback with an argument, so that per-frame callers need no closure.</summary>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
