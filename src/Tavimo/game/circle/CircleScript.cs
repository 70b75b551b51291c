using TVM.Generic;

namespace Tavimo;

/// <summary>
/// The ring of letters that the player swipes. The game manager writes a word into its fields and raises
/// <see cref="CircleLettersAction"/>; the circle then lays the letters out afresh, changes one in place or keeps them.
/// </summary>
public sealed partial class CircleScript : Component
{
    private const float DimmedAlpha = 0.2f;
    private const float FadeSeconds = 0.2f;
    private const float ShuffleBusySeconds = 0.75f;

    public static Action? CircleLettersAction;
    public static Action? CircleIntroTutorialAction;
    public static Action? CircleBonusTutorialAction;

    /// <summary>True dims the letters, false brings them back.</summary>
    public static Action<bool>? CircleLettersFadeInOrOutAction;
    public static Action<bool>? CircleLettersColliderAction;

    /// <summary>The circle has spawned since it was enabled. Only then is it told of new words.</summary>
    public static bool CircleAnimDone;

    public required Template m_LetterPrefabRef;
    public required Template m_LetterImagePrefabRef;
    public required Template m_LetterPrefabArabicRef;
    public required Template m_LetterPrefabIndianLanguagesRef;
    public required GameObject m_letterParentObjRef;
    public required float m_LetterObjScale;
    public required float m_CircleRadius;
    public string m_SpawnedLetterObjNameLabel = "Letter";
    public float m_LettersSpawnAnimationDuration = 0.5f;
    public Ease m_LettersAnimationEaseType = Ease.OutBack;
    public int m_TotalNumberOfLettersCirlceHolds = 10;

    public string m_CurrentWord = "";
    public string m_LastWord = "";

    /// <summary>How many letters the circle shows, which may be more than the word has.</summary>
    public int m_CurrentWordLength;
    public string[] m_UniqueLettersString = [];

    /// <summary>The next word is swiped on the same letters, so they stay where they are.</summary>
    public bool m_SkipSpawningLetters;

    /// <summary>Once set, the game manager keeps <see cref="m_SkipSpawningLetters"/> up to date.</summary>
    public bool enableCheckingSpawningLetters;

    private readonly TVMGenericArrayClass<int> counting = new();
    private readonly TavimoAnimationScript animations = new();
    private readonly TVMTransformScript transforms = new();
    private readonly TavimoGameObjScript objects = new();

    public static CircleScript? m_CircleScriptInstance { get; private set; }

    /// <summary>The pool. The letters in use are its first ones.</summary>
    public List<GameObject> m_CircleLetterObjs { get; } = [];

    /// <summary>The letters in use, in the order they were labelled.</summary>
    public List<GameObject> m_CurrentActiveLettersObjs { get; } = [];

    public bool allLettersGenerated { get; set; }

    /// <summary>Despite its name, true while the letters are still on their way.</summary>
    public bool m_IsLettersDoneAnimating { get; set; }

    private IEnumerable<LetterObjScript> Pool => m_CircleLetterObjs.Select(letter => letter.Get<LetterObjScript>());

    private string[] ShownLabels =>
        [.. Pool.Where(letter => letter.GameObject.ActiveSelf).Select(letter => letter.m_LCurrentString)];

    /// <summary>Shows the first word. Until the scene has called this, the circle hears of no word.</summary>
    public void InvokeSpawnWordMethod()
    {
        Log.Info("The letter circle is shown.");
        SpawningWordMethod();
        enableCheckingSpawningLetters = true;
        GameManager.m_CheckSkipSpawningLetterAction?.Invoke();
    }

    public void SpawningWordMethod()
    {
        FadeInOrFadeOutActiveLetters(false);
        CircleAnimDone = true;
        if (m_SkipSpawningLetters && m_CurrentWord.Length > 0 && Spelling.Spell(m_CurrentWord, ShownLabels) is not null)
        {
            SetColliderValues(true);
            return;
        }

        if (!allLettersGenerated)
        {
            GenerateLetters(m_TotalNumberOfLettersCirlceHolds);
            allLettersGenerated = true;
        }

        // A layout that is cut short starts again from the centre.
        _ = SpawnAndAnimateTheWordLetters(
            LettersToShow(), keepPlaces: skipResettingLetters && !m_IsLettersDoneAnimating);
    }

    public void CorrectAnswerMethod()
    {
        if (GameManager.GM_Instance is { SkipResettingLetters: true })
        {
            skipResettingLetters = true;
        }

        FadeInOrFadeOutActiveLetters(true);
        SetColliderValues(false);
    }

    /// <summary>Empties the circle, whatever it was doing.</summary>
    public void ResetLetters()
    {
        StopMoving();
        m_CurrentActiveLettersObjs.Clear();
        foreach (var letter in Pool)
        {
            letter.ClearLabel();
            letter.Highlight(false);
            objects.EnableOrDisableGameObj(letter.GameObject.At(0, 0), false);
        }
    }

    public void ShuffleTheLettersInACircle()
    {
        if (!m_IsLettersDoneAnimating)
        {
            Tween.Kill(this);
            _ = AnimateTheAllLettersToItsPositions(ShownLabels.Length);
        }

        CallAfter(ShuffleBusySeconds, DisableShufflePowerUpMethod);
    }

    public void DisableShufflePowerUpMethod() => ShufflePowerUpScript.m_ShufflePowerUpActive = false;

    public void FadeInOrFadeOutActiveLetters(bool dim)
    {
        foreach (var letter in Pool)
        {
            letter.Fade(dim ? DimmedAlpha : 1, FadeSeconds, dim ? Ease.InSine : Ease.OutSine);
        }
    }

    public void SetColliderValues(bool on)
    {
        foreach (var letter in Pool)
        {
            letter.m_LCollider2DRef.Enabled = on;
        }
    }

    public void ResettingLetterScriptValues()
    {
        foreach (var letter in Pool)
        {
            letter.m_LIsPlayerSelectedThisLetter = letter.m_LEnableCollidingThisLetterTwice = false;
        }
    }

    protected override void OnWake() => m_CircleScriptInstance = this;

    protected override void OnEnable()
    {
        m_SkipSpawningLetters = false;
        CircleLettersAction += SpawningWordMethod;
        CircleIntroTutorialAction += Activate_IntroTut_AutomatedLinesAndHandAnimations;
        CircleBonusTutorialAction += Activate_BonusTut_AutomatedLinesAndHandAnimations;
        CircleLettersFadeInOrOutAction += FadeInOrFadeOutActiveLetters;
        CircleLettersColliderAction += SetColliderValues;
        GameManager.m_WMCorrectAnswerAction += CorrectAnswerMethod;
        GameManager.m_WMLevelCompleteAction += ResetLetters;
        LineScriptManager.LineResetAction += ResettingLetterScriptValues;
        ShufflePowerUpScript.m_ShufflePowerUpAction += ShuffleTheLettersInACircle;
    }

    protected override void OnDisable()
    {
        CircleLettersAction -= SpawningWordMethod;
        CircleIntroTutorialAction -= Activate_IntroTut_AutomatedLinesAndHandAnimations;
        CircleBonusTutorialAction -= Activate_BonusTut_AutomatedLinesAndHandAnimations;
        CircleLettersFadeInOrOutAction -= FadeInOrFadeOutActiveLetters;
        CircleLettersColliderAction -= SetColliderValues;
        GameManager.m_WMCorrectAnswerAction -= CorrectAnswerMethod;
        GameManager.m_WMLevelCompleteAction -= ResetLetters;
        LineScriptManager.LineResetAction -= ResettingLetterScriptValues;
        ShufflePowerUpScript.m_ShufflePowerUpAction -= ShuffleTheLettersInACircle;
        CircleAnimDone = false;

        // A layout or a shuffle that is cut short must not leave the input gate closed.
        ResetLetters();
        DisableShufflePowerUpMethod();
    }
}
