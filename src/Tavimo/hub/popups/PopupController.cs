namespace Tavimo;

/// <summary>Keeps the registry of pop-up templates at hand for the whole run.</summary>
public sealed class PopupController : HubSingleton<PopupController>
{
    public PopUpManager? PopManagerRef;
}
