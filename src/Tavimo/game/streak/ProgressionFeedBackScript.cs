namespace Tavimo;

/// <summary>Praises correct words in a row with a word that pops up and a sound.</summary>
public sealed class ProgressionFeedBackScript : Component
{
    private const int ShortestStreak = 2;

    /// <summary>Raised by every mode with its count of correct words in a row.</summary>
    public static Action<int>? m_ProgressionFeedBackActivationAction;

    private static readonly string[] Clips =
    [
        TVMSoundsMasterScript.m_ProgressionFeedBackGoodSfx,
        TVMSoundsMasterScript.m_ProgressionFeedBackGreatSfx,
        TVMSoundsMasterScript.m_ProgressionFeedBackFantasticSfx,
        TVMSoundsMasterScript.m_ProgressionFeedBackspectacularSfx,
    ];

    public required GameObject m_ProgressionFeedBackGameObj;

    /// <summary>For streaks of two, three, four, and five or more.</summary>
    public required ProgressFeedBackClass[] m_ProgressionAssetsData;

    private Vector3 defaultObjScale;

    public void ActivatingTheFeedBackGameObj(int count)
    {
        if (count < ShortestStreak)
        {
            return;
        }

        var rank = Math.Min(count - ShortestStreak, Clips.Length - 1);
        m_ProgressionFeedBackGameObj.Get<SpriteView>().Sprite = m_ProgressionAssetsData[rank].m_SpriteRef;
        TVMSoundsMasterScript.SetAndPlayAudioClip_UsingAudioSource2(Clips[rank], 0);
        _ = Pop(m_ProgressionFeedBackGameObj);
    }

    public void DisableObj()
    {
        m_ProgressionFeedBackGameObj.SetActive(false);
        m_ProgressionFeedBackGameObj.LocalScale = defaultObjScale;
    }

    public void GetAndStoreSprites()
    {
        foreach (var praise in m_ProgressionAssetsData)
        {
            praise.m_SpriteRef = TavimoLanguageScript.Instance.GetAssetsSpriteAccordingToLanguage(praise.m_SpriteKey);
        }
    }

    protected override void OnWake()
    {
        GetAndStoreSprites();
        defaultObjScale = m_ProgressionFeedBackGameObj.LocalScale;
    }

    protected override void OnEnable() => m_ProgressionFeedBackActivationAction += ActivatingTheFeedBackGameObj;

    protected override void OnDisable() => m_ProgressionFeedBackActivationAction -= ActivatingTheFeedBackGameObj;

    private async Routine Pop(GameObject picture)
    {
        // The previous word's ending would hide this one early.
        Tween.Kill(picture);
        picture.LocalScale = defaultObjScale;
        picture.SetActive(true);
        await picture.TweenScale(defaultObjScale.Y + 0.2f, 0.6f, Ease.OutCirc);
        await picture.TweenScale(0, 0.4f, Ease.InCirc);
        DisableObj();
    }
}
