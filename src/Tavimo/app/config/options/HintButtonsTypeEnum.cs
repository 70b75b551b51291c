namespace Tavimo;

/// <summary>Whether a hint button offers a video.</summary>
public enum HintButtonsTypeEnum
{
    NormalVersion,
    RewardingVideoPopUpVersion,
}
