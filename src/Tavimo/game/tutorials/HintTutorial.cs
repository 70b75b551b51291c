using TVM.Core.Tutorial;

namespace Tavimo;

/// <summary>The tutorial that dims the screen and points out the hint and shuffle buttons.</summary>
public sealed class HintTutorial : Tutorial
{
    private const int AboveTheDimming = 16;
    private const float BannerY = 2.5f;
    private const float ArrowDistance = 2;
    private const float Squeeze = 0.1f;
    private const float SqueezeSeconds = 0.25f;

    /// <summary>In front, so that it takes the press from the letters that lie under it.</summary>
    private static readonly Vector3 ButtonPlace = new(0, -3, -1);

    public required GameObject m_HintButton;
    public required GameObject m_ShuffleButton;

    /// <summary>For the hint button, and for the shuffle button.</summary>
    public required List<GameObject> m_TutorialArrowObjs;

    // The button that ends the tutorial.
    public required string m_ButtonName;
    public required GameObject m_TutorialButtonObj;
    public required GameObject m_TutorialButtonTextLabel;
    public required GameObject m_TutorialButtonArabicTextLabel;
    public required GameObject m_TutorialButtonTextIndianLabel;

    private Vector3 buttonScale;
    private bool checkOnce;

    /// <summary>Other buttons do not act while it runs.</summary>
    public static bool IsTutorialActive { get; set; }

    public override void Init()
    {
        base.Init();
        (m_TutorialButtonObj.Name, buttonScale) = (m_ButtonName, m_TutorialButtonObj.LocalScale);
        Lift(m_HintButton);
        Lift(m_ShuffleButton);
    }

    public override void ActivateOrDeactivateTutorial(bool shown)
    {
        m_TutorialButtonObj.SetActive(shown);
        m_TutorialBannerObj.SetActive(shown);
        PointAt(shown ? m_HintButton : null, m_TutorialArrowObjs[0], -ArrowDistance);
        PointAt(shown ? m_ShuffleButton : null, m_TutorialArrowObjs[1], ArrowDistance);
        if (shown)
        {
            m_TutorialButtonObj.Position = ButtonPlace;
            LabelVariants
                .ShowOne(m_TutorialButtonTextLabel, m_TutorialButtonArabicTextLabel, m_TutorialButtonTextIndianLabel)
                .Get<TextMesh>().Text = Text("GOT_IT_TXT");
            SetTutorialBannerMethod(m_TutorialBannerObj);
        }
    }

    public override void SetTutorialBannerMethod(GameObject banner)
    {
        WriteBanner("HINT_TUTORIAL_TXT", ",");
        banner.Position = banner.Position with { Y = BannerY };
    }

    public void TutorialButtonMethod(GameObject hit)
    {
        if (hit.Name == m_ButtonName && !checkOnce)
        {
            checkOnce = true;
            ButtonDownMethod(() => ButtonUPMethod(DeactivateMethod));
        }
    }

    public void ButtonDownMethod(Action? done)
    {
        TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_ButtonClipSfx, 0);
        m_TutorialButtonObj.TweenScale(buttonScale.X - Squeeze, SqueezeSeconds, Ease.InQuart).Then(done);
    }

    public void ButtonUPMethod(Action? done) =>
        m_TutorialButtonObj.TweenScale(buttonScale.X, SqueezeSeconds, Ease.OutQuart).Then(done);

    /// <summary>Lets the next press through.</summary>
    public void Reset() => checkOnce = false;

    public void DeactivateMethod()
    {
        TavimoPlayerPerfs.IsPlayerDoneWithHintsTutorial = 1;
        Close();
    }

    protected override void OnEnable()
    {
        IsTutorialActive = true;
        Raycast2DScript.m_RayCastHitAction += TutorialButtonMethod;
        MouseInput.MouseUpAction += Reset;

        // A swipe that was under way can still solve the word. The tutorial then comes back with the next one.
        GameManager.m_WMCorrectAnswerAction += Close;
        ActivateOrDeactivateTutorial(true);
    }

    protected override void OnDisable()
    {
        IsTutorialActive = false;
        Raycast2DScript.m_RayCastHitAction -= TutorialButtonMethod;
        MouseInput.MouseUpAction -= Reset;
        GameManager.m_WMCorrectAnswerAction -= Close;
    }

    // With its icon and its badge, which keep their order among themselves.
    private static void Lift(GameObject button)
    {
        var rise = AboveTheDimming - button.Get<SpriteView>().SortingOrder;
        foreach (var visual in button.AllInChildren<Visual>(includeInactive: true))
        {
            visual.SortingOrder += rise;
        }
    }

    private void Close()
    {
        ActivateOrDeactivateTutorial(false);
        m_TutorialParentObj.SetActive(false);
    }

    private void PointAt(GameObject? button, GameObject arrow, float x)
    {
        arrow.SetParent(button ?? GameObject);
        arrow.At(x, 0).SetActive(button is not null);
    }
}
