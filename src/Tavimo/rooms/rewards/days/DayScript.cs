/*
 * Holds one day's reward values in public fields and puts them on screen through the pictures it
 * refers to. DailyRewardsJsonScript fills the fields from the days file, and SetUpValuesMethod has
 * to run after that, because it reads them only when it is called. NewDailyRewardScript takes the
 * coins to pay from here and calls AnimateButton on the current day's cell.
 */
namespace Tavimo;

/// <summary>One day's cell of a daily reward. Values marked N are the normal reward, R the one after a video.</summary>
public sealed class DayScript : Component
{
    public const string AssetsFolder = "DailyRewardsAssets/";

    public required GameObject m_DayTitleObjRef;
    public required Image m_DayImageComponentObjRef;
    public required GameObject m_CoinsGameObjRef;
    public required GameObject m_ClaimedGameObjRef;
    public required GameObject NPowerRewardObjRef;
    public required GameObject m_NHintRewardObjRef;
    public required GameObject m_NCollectablesObjRef;

    public string m_dayString = "", m_gameName = "", m_spriteImageName = "";

    public int m_NCoinsRewardsCount, m_NLifeCoinsRewardsCount;
    public string m_NPowerRewardHintType = "", m_NHintRewardHintType = "", m_NCollectablesRewardType = "";
    public int m_NPowerTypeRewardCount, m_NHintTypeRewardCount, m_NCollectablesTypeRewardCount;

    public int m_RCoinsRewardsCount, m_RLifeCoinsRewardsCount;
    public string m_RPowerRewardHintType = "", m_RHintRewardHintType = "", m_RCollectablesRewardType = "";
    public int m_RPowerTypeRewardCount, m_RHintTypeRewardCount, m_RCollectablesTypeRewardCount;

    /// <summary>Shows the day's picture and those of its extra rewards.</summary>
    public void SetUpValuesMethod()
    {
        // With no picture named, the sprite that is already on the coins object stays.
        if (m_spriteImageName != "")
        {
            m_CoinsGameObjRef.Get<Image>().Sprite = Resources.LoadSprite(AssetsFolder + m_spriteImageName);
        }

        ShowExtra(NPowerRewardObjRef, m_NPowerTypeRewardCount, "power");
        ShowExtra(m_NHintRewardObjRef, m_NHintTypeRewardCount, "hint");
        ShowExtra(m_NCollectablesObjRef, m_NCollectablesTypeRewardCount, "Collectables");
    }

    /// <summary>
    /// The coins picture and the claimed mark change places; nothing here swaps them back.
    /// </summary>
    public void DayClaimedMethod()
    {
        m_CoinsGameObjRef.SetActive(false);
        m_ClaimedGameObjRef.SetActive(true);
    }

    /// <summary>
    /// The scale swings to 0.8 and back, half a second each way, with no end of its own, so
    /// OnDisable has to kill it.
    /// </summary>
    public void AnimateButton() =>
        GameObject.TweenScale(new Vector3(0.8f, 0.8f, 0), 0.5f, Ease.InOutQuint).Loop(Tween.Forever, LoopType.Yoyo);

    protected override void OnDisable() => Tween.Kill(GameObject);

    /// <summary>
    /// A count of 0 leaves the picture exactly as it was, neither loaded nor hidden. A hint count
    /// of 2 loads "DailyRewardsAssets/hint" and shows it, but the number itself is not drawn.
    /// </summary>
    private static void ShowExtra(GameObject picture, int count, string spriteName)
    {
        if (count > 0)
        {
            picture.Get<Image>().Sprite = Resources.LoadSprite(AssetsFolder + spriteName);
            picture.SetActive(true);
        }
    }
}
