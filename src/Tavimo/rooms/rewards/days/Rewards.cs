namespace Tavimo;

/// <summary>So many of one kind of power-up, hint or collectable.</summary>
public sealed record Rewards(string m_HintTypeName, string m_HintTypeRewardCount)
{
    public int Count => int.Parse(m_HintTypeRewardCount);
}
