namespace Tavimo;

/// <summary>The notice about a new version that goes with <see cref="RemoteDataController"/>.</summary>
public sealed class AppUpdateScript : Component
{
    public required Button m_PopUpButtonObjRef;
    public required Button m_CloseButtonObjRef;

    public void PopUpButtonMethod() => Log.Info("The player asked for the update");

    public void CloseButtonMethod() => GameObject.SetActive(false);

    protected override void OnWake()
    {
        m_PopUpButtonObjRef.Clicked += PopUpButtonMethod;
        m_CloseButtonObjRef.Clicked += CloseButtonMethod;
    }
}
