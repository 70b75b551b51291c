/*
 * Gives flat names to the nested values of a DayClass, so that DailyRewardsJsonScript can copy
 * them into a cell one by one. Nothing is stored besides the day: each property looks its value up
 * again when read. A default value of this struct has no day, so reading its properties throws.
 */
namespace Tavimo;

/// <summary>
/// One day of the seven-day reward, flattened as its <see cref="DayScript"/> holds it. It gives no lives.
/// </summary>
public readonly record struct DailyRewardsDayStruct(DayClass Day)
{
    public string m_dayString => Day.m_Title;
    public string m_gameName => Day.m_GameName;
    public string m_spriteImageName => Day.m_SpriteImageName;
    public int m_DayNum => Day.m_DayNumber;

    /// <summary>
    /// The counts are texts in the record and are parsed at each read, so a count that is no whole
    /// number throws here and not when the file is read.
    /// </summary>
    public int m_NCoinsRewardsCount => Normal.Coins;
    public string m_NPowerRewardHintType => Normal.m_NR_PowerRewards.m_HintTypeName;
    public int m_NPowerTypeRewardCount => Normal.m_NR_PowerRewards.Count;
    public string m_NHintRewardHintType => Normal.m_NR_HintRewards.m_HintTypeName;
    public int m_NHintTypeRewardCount => Normal.m_NR_HintRewards.Count;
    public string m_NCollectablesRewardType => Normal.m_NR_CollectablesRewards.m_HintTypeName;
    public int m_NCollectablesTypeRewardCount => Normal.m_NR_CollectablesRewards.Count;

    public int m_RCoinsRewardsCount => Video.Coins;
    public string m_RPowerRewardHintType => Video.m_NR_PowerRewards.m_HintTypeName;
    public int m_RPowerTypeRewardCount => Video.m_NR_PowerRewards.Count;
    public string m_RHintRewardHintType => Video.m_NR_HintRewards.m_HintTypeName;
    public int m_RHintTypeRewardCount => Video.m_NR_HintRewards.Count;
    public string m_RCollectablesRewardType => Video.m_NR_CollectablesRewards.m_HintTypeName;
    public int m_RCollectablesTypeRewardCount => Video.m_NR_CollectablesRewards.Count;

    private RewardsClass Normal => Day.m_NormalRewards;
    /// <summary>
    /// Both halves are a RewardsClass, so the video values also sit under m_NR_ names; only the
    /// keys in the file differ.
    /// </summary>
    private RewardsClass Video => Day.m_RewadedVideosRewards;
}
