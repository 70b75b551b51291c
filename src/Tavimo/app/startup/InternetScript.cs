namespace Tavimo;

/// <summary>Looks for a network every second of the run, and shows a pop-up while there is none.</summary>
public sealed class InternetScript : Component
{
    /// <summary>Must lie below this component's object, so that it outlives the scene with it.</summary>
    public required GameObject m_InternetConnectionPopUp;

    public static InternetScript? InternetScript_instance { get; private set; }

    /// <summary>False until the first check.</summary>
    public static bool IsInternetConnectionActive { get; set; }

    public void CheckForActiveInternetConnection()
    {
        IsInternetConnectionActive = Device.IsOnline;
        m_InternetConnectionPopUp.SetActive(!IsInternetConnectionActive);
    }

    protected override void OnWake()
    {
        if (InternetScript_instance is not null)
        {
            DestroyComponent();
            return;
        }

        InternetScript_instance = this;
        Stage.KeepAcrossScenes(GameObject);
        CallEvery(firstAfter: 0, period: 1, CheckForActiveInternetConnection);
    }
}
