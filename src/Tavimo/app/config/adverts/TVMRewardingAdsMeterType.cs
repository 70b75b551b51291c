namespace Tavimo;

/// <summary>The range of multipliers on the level-complete meter.</summary>
public enum TVMRewardingAdsMeterType
{
    OneXToFiveX,
    TwoXToFiveX,
    OneXToFourX,
}
