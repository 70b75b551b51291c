namespace TVM.Core.PopUps;

/// <summary>A pop-up of the word game's screen. Each kind uses only those of the settings that it needs.</summary>
public abstract class PopUp : Component
{
    /// <summary>The object that is shown and hidden.</summary>
    public GameObject? m_PopUpGameObjRef;

    public TextMesh? m_TitleLabel;
    public TextMesh? m_DescriptionLabel;
    public Image? m_DescriptionImage;
    public Image? m_PopUpImage;
    public GameObject? m_popUpCloseButtonObj;
    public GameObject? m_PopUpButtonObj;
    public TextMesh? m_TitleLabelArabic;
    public TextMesh? m_DescriptionLabelArabic;
    public TextMesh? m_TitleLabelIndian;
    public TextMesh? m_DescriptionLabelIndian;

    /// <summary>Set-up on the first frame.</summary>
    public virtual void Init() { }

    public abstract void CloseButtonMethod();

    /// <summary>The main button's action.</summary>
    public abstract void PopupButtonMethod();

    /// <summary>Hides the pop-up after a delay; even with none, only once the caller's frame is over.</summary>
    public async Routine DisablePopUpMethod(int delayMilliseconds)
    {
        await (delayMilliseconds > 0 ? Wait.Milliseconds(delayMilliseconds) : Wait.NextFrame());
        m_PopUpGameObjRef?.SetActive(false);
    }

    protected override void OnFirstFrame() => Init();
}
