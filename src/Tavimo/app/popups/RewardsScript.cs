namespace MultigameJSON.Core;

/// <summary>Names the reward that its object stands for.</summary>
public sealed class RewardsScript : Component
{
    public string m_RewardName { get; set; } = "";

    public int m_RewardValue { get; set; }
}
