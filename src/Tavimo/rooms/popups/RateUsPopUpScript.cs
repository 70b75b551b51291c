using TVM.Core.PopUps;

namespace Tavimo;

/// <summary>Makes the rating dialog once, and shows it when the game asks for a rating.</summary>
public sealed class RateUsPopUpScript : PopUp
{
    /// <summary>Where the dialog is kept.</summary>
    public required GameObject m_PopUpGameObjRefParent;

    public bool m_RateUsPopUpActive;

    public static RateUsPopUpScript? m_RateUsPopupInstance { get; private set; }

    public override void Init()
    {
        m_RateUsPopupInstance = this;
        GeneratePopUp();
    }

    public void GeneratePopUp()
    {
        if (m_PopUpGameObjRef is not null)
        {
            return;
        }

        m_PopUpGameObjRef = Resources.LoadTemplate(RateUsPopup.TemplatePath)!.Spawn();
        m_PopUpGameObjRef.SetActive(false);
        m_PopUpGameObjRef.SetParent(m_PopUpGameObjRefParent);
        m_PopUpGameObjRef.LocalScale = new Vector3(0.95f);
    }

    /// <summary>The dialog runs <paramref name="closed"/> when the player answers it.</summary>
    public void ActivateRateUsPopUp(Action closed)
    {
        GeneratePopUp();
        m_PopUpGameObjRef!.SetActive(true);
        m_RateUsPopUpActive = true;
        RateUsPopup.RateUsPopUpCloseAction = closed;
    }

    public override void CloseButtonMethod() { }

    public override void PopupButtonMethod() { }
}
