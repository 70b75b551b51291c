namespace Tavimo.Engine;

/// <summary>Finds and calls the running components that implement one of the pointer's interfaces.</summary>
internal static class Listeners
{
    public static void Tell<T>(GameObject? node, Action<T> call) where T : class
    {
        for (var i = 0; node is not null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and T listener)
            {
                Log.Guard(listener, call);
            }
        }
    }

    /// <summary>The object itself, or its nearest ancestor, that has such a component.</summary>
    public static GameObject? Nearest<T>(GameObject? node) where T : class =>
        node is null || node.Components.Any(component => component is T && component.IsRunning) ? node : Nearest<T>(node.Parent);
}
