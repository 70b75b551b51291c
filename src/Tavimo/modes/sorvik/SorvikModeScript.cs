namespace Tavimo;

/// <summary>
/// The word search as one of the game screen's modes. Each time it is switched on, it builds a puzzle.
/// </summary>
public sealed class SorvikModeScript : GameMode
{
    private static readonly string[] LeftAlone = ["GenmojiPromptText", "GenmojiPromptImageFrame"];
    private static readonly string[] ShownOnDemand = ["TutorialPower1", "TutorialPower2", "TVM_IntroTutorial_SRV"];

    /// <summary>The letter circle. It stays on as a holder while the word search is played, but is not drawn.</summary>
    public GameObject? m_CircleObj;

    public required GameObject m_GridParent;

    /// <summary>Carries the mode's own answer boxes.</summary>
    public required GameObject m_WordCellsParent;

    public required GameObject m_LettersDisplayObj;
    public required GameObject m_LevelGridParent;
    public required GameObject m_LineConnectorParent;
    public List<SorvikSubGameModeClass> m_SorvikSubGameModes = [];

    public static SorvikModeScript sorvikModeInstance { get; private set; } = null!;

    public static void DisableGridObjects(GameObject parent) => parent.DestroyChildren();

    public override void EnableGameModeObjects(bool Value)
    {
        if (Value && m_CircleObj is not null)
        {
            m_CircleObj.Get<SpriteView>().Enabled = false;
            m_CircleObj.SetActive(true);
        }

        if (!Value)
        {
            // Put away drawn again: the letter circle switches it on without touching its picture, and no other mode
            // wants it standing behind its own board.
            m_CircleObj?.Get<SpriteView>().Enabled = true;
            m_CircleObj?.SetActive(false);
            DisableGridObjects(m_LineConnectorParent);
            DisableGridObjects(m_LevelGridParent);
            m_WordCellsParent.Get<WordBoxScript>().ResetLettersObjList();
            DisableGridObjects(m_WordCellsParent);
        }

        foreach (var node in m_CurrentGameModeObjects)
        {
            if (!Value || node.Find<TVMIgnoreActivationClass>() is not { IgnoreActivatingObjectByDefault: true })
            {
                node.SetActive(Value);
            }

            foreach (var child in node.Children.Where(child => !LeftAlone.Contains(child.Name)))
            {
                child.SetActive(Value && !ShownOnDemand.Contains(child.Name));
            }

            if (Value)
            {
                node.Find<SorvikGameManager_Tavi>()?.StartMethod();
            }
        }

        m_LettersDisplayObj.SetActive(false);
    }

    public void EnableSorvikGameScene(bool shown)
    {
        m_GridParent.SetActive(shown);
        m_WordCellsParent.SetActive(shown);
    }

    public void ActivateOrDeactivateGameModeAssets()
    {
        var entry =
            m_SorvikSubGameModes.Find(entry => entry.SubGameModeType == TavimoVariables.CurrentSelectedRoomsType);
        entry?.ObjectsActivationEvent?.Invoke();
        entry?.ObjectsDeActivationEvent?.Invoke();
    }

    protected override void OnWake()
    {
        sorvikModeInstance = this;
        ActivateOrDeactivateGameModeAssets();
    }
}
