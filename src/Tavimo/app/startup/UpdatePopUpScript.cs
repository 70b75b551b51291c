using MultigameJSON.UI.PopUp;

namespace Tavimo;

/// <summary>Offers a newer version. Start-up waits until it is closed.</summary>
public sealed class UpdatePopUpScript : MultigameJsonPopUp
{
    public delegate void UpdatePopUpDelegate();

    /// <summary>Raised when the pop-up has been closed.</summary>
    public static event UpdatePopUpDelegate? updatePopUpEvent;

    public string GameLink = SDKIDs.StorePageLink;

    public static bool UpdatePopUpIsActive { get; private set; }

    public override void InitAwake() { }

    public override void Init() => UpdatePopUpIsActive = true;

    public override void EnablePopUpAnimation() { }

    public override void CloseButtonPerform()
    {
        UpdatePopUpIsActive = false;
        GameObject.SetActive(false);
        updatePopUpEvent?.Invoke();
    }

    public override void PopUpButtonPerfom()
    {
        Log.Info("Opening the store page for the update");
        Device.OpenLink(GameLink);
    }

    public override void RewardsPerform() { }

    // The language pop-up can end the scene while this one is still open.
    protected override void OnDestroy() => UpdatePopUpIsActive = false;
}
