using TVM.Core.PopUps;

namespace Tavimo;

/// <summary>
/// The ladder of free gifts, collected one after another. The first collection starts a countdown to the next
/// midnight; when it has run out, the ladder starts again from its first gift.
/// </summary>
public sealed class FreeCoinsPopUpScript : PopUp
{
    public const int Steps = 6;
    public const string CountdownText = "Resets in: {0} h {1} m {2} s";

    public static Action<int>? m_FCP_ButtonActivationPopUp;
    public static Action? m_FCP_ButtonActivationIndexAction;
    public static Action<int>? m_FCP_HintsUITxtLabelAction;
    public static Action<int>? m_FCP_DoubleHintsUITxtLabelAction;
    public static Action<float>? m_FCP_NoAdsAction;

    /// <summary>The text of the ladder's file.</summary>
    public required string m_FreeCoinsPopUp_JsonRef;

    /// <summary>The steps in order, at least as many as the file has.</summary>
    public required List<FreeCoinsPopUp_ObjectScript> m_FreeCoinsOptionsList;

    public required TextMesh m_ResetTimerTxtLable;

    /// <summary>The counters of free hints and double hints; child 0 of each holds the number.</summary>
    public required GameObject m_HintUiObjRef;
    public required GameObject m_DoubleHintUiObjRef;

    /// <summary>The coin counter, shown above the pop-up while it is open; without one the counter stays behind.</summary>
    public GameObject? m_CoinsUiObjRef;

    public List<GameObject> m_ObjectsToDeactivateWhenThisPopIsActive { get; init; } = [];

    public int currentButtonIndex;
    public DateTime endTime;
    public GameObject? coinsDefaultparentObj;
    public int currentDayValue;

    private static FreeCoinsPopUpScript? _open;

    /// <summary>The input gate is closed while it is open.</summary>
    public static bool m_FreeCoinsPopUpActive { get; private set; }

    /// <summary>The countdown to the ladder's reset runs.</summary>
    public static bool m_ActivateResetTimer { get; private set; }

    /// <summary>Runs from a ladder's first collection. Its end is fixed then, and kept until the ladder resets.</summary>
    public static void StartTheCountdown()
    {
        if (SavedDates.Parse(TavimoPlayerPerfs.EndTimeValue) is null || !m_ActivateResetTimer)
        {
            TavimoPlayerPerfs.EndTimeValue = SavedDates.DateAndTime(GetEndTimer());
        }

        m_ActivateResetTimer = true;
        TavimoPlayerPerfs.ActivateResetTimer = 1;
        _open?.ResetTimerMethod();
    }

    /// <summary>True for the step that is next to collect, in a ladder that has not been reset since it was pressed.</summary>
    public static bool IsWaitingFor(FreeCoinsPopUp_ObjectScript option) =>
        option.idValue == TavimoPlayerPerfs.FCP_ActivationButtonIndexValue;

    /// <summary>The start of tomorrow.</summary>
    public static DateTime GetEndTimer() => Device.Today.AddDays(1);

    public override void CloseButtonMethod() => GameObject.SetActive(false);

    // It has no main button.
    public override void PopupButtonMethod() { }

    public override void Init()
    {
        ReadFreeCoinsPopUpJson(m_FreeCoinsPopUp_JsonRef);
        if (m_ActivateResetTimer)
        {
            ResetTimerMethod();
        }

        currentDayValue = FreeCoinsPopUpActivationScript.currentDayValue;
        TavimoPlayerPerfs.FreeCoinsPopUp_DailyOnce = currentDayValue;
    }

    public void ReadFreeCoinsPopUpJson(string json)
    {
        foreach (var (step, option) in RewardingObjectStruct.ReadAll(json).Index())
        {
            m_FreeCoinsOptionsList[step].SetObjectData(option);
        }
    }

    /// <summary>Lets the step at this place be collected, while any is left.</summary>
    public void ActivateButtonOption(int position)
    {
        if (TavimoPlayerPerfs.FCP_ActivationButtonIndexValue < Steps && position < m_FreeCoinsOptionsList.Count)
        {
            m_FreeCoinsOptionsList[position].IsPressable = true;
        }
    }

    public void ButtonActivationIndexMethod()
    {
        if (TavimoPlayerPerfs.FCP_ActivationButtonIndexValue < Steps)
        {
            TavimoPlayerPerfs.FCP_ActivationButtonIndexValue++;
        }
    }

    public void SetHintUILabel(int count)
    {
        TavimoPlayerPerfs.AvailableHintsValue = Saturating.Add(TavimoPlayerPerfs.AvailableHintsValue, count);
        ShowCount(m_HintUiObjRef, TavimoPlayerPerfs.AvailableHintsValue);
        HintPowerUpScript.m_HintPowerUpCountUpdateAction?.Invoke();
    }

    public void SetDoubleHintUILabel(int count)
    {
        TavimoPlayerPerfs.AvailableDoubleHintsValue = Saturating.Add(TavimoPlayerPerfs.AvailableDoubleHintsValue, count);
        ShowCount(m_DoubleHintUiObjRef, TavimoPlayerPerfs.AvailableDoubleHintsValue);
        TwoLettersPowerUpScript.m_TwoLettersPowerUpCountUpdateAction?.Invoke();
    }

    /// <summary>Adds gems to the saved store of them.</summary>
    public void SetGemsUILabel(int count) => TavimoPlayerPerfs.AvailableGemsValue += count;

    /// <summary>Resets the ladder once its end has passed, and otherwise shows the time left.</summary>
    public void ResetTimerMethod()
    {
        EnableTimerObj(m_ActivateResetTimer);
        if (SavedDates.Parse(TavimoPlayerPerfs.EndTimeValue) is not { } end)
        {
            // An end that no longer reads: the ladder gets a whole day from now on.
            end = GetEndTimer();
            TavimoPlayerPerfs.EndTimeValue = SavedDates.DateAndTime(end);
        }

        endTime = end;
        var left = end - Device.Now;
        if (left <= TimeSpan.Zero)
        {
            ResetPopUpMethod(true);
            return;
        }

        m_ResetTimerTxtLable.Text = string.Format(CountdownText, (int)left.TotalHours, left.Minutes, left.Seconds);
    }

    /// <summary>Clears every collection and opens the first step again.</summary>
    public void ResetPopUpMethod(bool reset)
    {
        if (!reset)
        {
            return;
        }

        m_ActivateResetTimer = false;
        EnableTimerObj(false);
        TavimoPlayerPerfs.FCP_ActivationButtonIndexValue = 0;
        ResetRewardingVideoButtons();
        foreach (var (position, option) in m_FreeCoinsOptionsList.Index())
        {
            TavimoPlayerPerfs.FCP_SetClaimedOptionValue(position, 0);
            option.SetClaimedData(position);
        }

        ActivateButtonOption(0);
        TavimoPlayerPerfs.EndTimeValue = "";
        TavimoPlayerPerfs.ActivateResetTimer = 0;
    }

    /// <summary>No step can be collected until one is opened.</summary>
    public void ResetRewardingVideoButtons() => m_FreeCoinsOptionsList.ForEach(option => option.IsPressable = false);

    public void EnableTimerObj(bool shown) => m_ResetTimerTxtLable.GameObject.SetActive(shown);

    protected override void OnWake() =>
        m_popUpCloseButtonObj!.Get<Button>().Clicked = CloseButtonMethod;

    protected override void OnEnable()
    {
        _open = this;
        ShowCount(m_HintUiObjRef, TavimoPlayerPerfs.AvailableHintsValue);
        ShowCount(m_DoubleHintUiObjRef, TavimoPlayerPerfs.AvailableDoubleHintsValue);
        if (m_CoinsUiObjRef is not null)
        {
            coinsDefaultparentObj = m_CoinsUiObjRef.Parent;
            m_CoinsUiObjRef.SetParent(GameObject);
        }

        m_ActivateResetTimer = TavimoPlayerPerfs.ActivateResetTimer != 0;
        EnableTimerObj(m_ActivateResetTimer);
        m_FreeCoinsPopUpActive = true;
        currentButtonIndex = TavimoPlayerPerfs.FCP_ActivationButtonIndexValue;
        m_FCP_ButtonActivationPopUp += ActivateButtonOption;
        m_FCP_ButtonActivationIndexAction += ButtonActivationIndexMethod;
        ResetRewardingVideoButtons();
        m_FCP_ButtonActivationPopUp(currentButtonIndex);
        m_FCP_HintsUITxtLabelAction = SetHintUILabel;
        m_FCP_DoubleHintsUITxtLabelAction = SetDoubleHintUILabel;
        m_ObjectsToDeactivateWhenThisPopIsActive.ForEach(thing => thing.SetActive(false));
        if (m_ActivateResetTimer)
        {
            ResetTimerMethod();
        }
    }

    protected override void OnFrame()
    {
        if (m_ActivateResetTimer)
        {
            ResetTimerMethod();
        }
    }

    protected override void OnDisable()
    {
        _open = null;
        m_ObjectsToDeactivateWhenThisPopIsActive.ForEach(thing => thing.SetActive(true));
        m_CoinsUiObjRef?.SetParent(coinsDefaultparentObj);
        m_FreeCoinsPopUpActive = false;
        m_FCP_ButtonActivationPopUp -= ActivateButtonOption;
        m_FCP_ButtonActivationIndexAction -= ButtonActivationIndexMethod;
        FreeCoinsPowerUpScript.m_FCPTextLabelAction?.Invoke(TavimoPlayerPerfs.FCP_ActivationButtonIndexValue);
    }

    private static void ShowCount(GameObject counter, int count) =>
        counter.Children[0].Get<TextMesh>().Text = $"{count}";
}
