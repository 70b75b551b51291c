namespace Tavimo;

/// <summary>Marks an object that is left as it is when the rest of its game mode is switched on.</summary>
public sealed class TVMIgnoreActivationClass : Component
{
    public bool IgnoreActivatingObjectByDefault;
}
