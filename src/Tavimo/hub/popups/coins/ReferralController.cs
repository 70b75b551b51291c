/*
 * Counts one more joined friend on each SenderRewards call, lights that many boxes on the share
 * panel and opens it.
 */
namespace Tavimo;

/// <summary>Shows how many invited friends have joined, and welcomes a player who was invited.</summary>
public sealed class ReferralController : Component
{
    private const int MostInstalls = 6;

    public required GameObject gameSharePanel;
    public required GameObject welcomePanel;

    public void SenderRewards()
    {
        // The stored count stops at the limit: 5 becomes 6, and 6 stays 6, though the panel still
        // opens.
        if (SDKDataHolder.NumberOfInstallsHappenedThroughRefl < MostInstalls)
        {
            SDKDataHolder.NumberOfInstallsHappenedThroughRefl++;
        }

        gameSharePanel.Get<DailyRewardScript>()
            .SetImageForReferalRewards(SDKDataHolder.NumberOfInstallsHappenedThroughRefl);
        Show(gameSharePanel);
    }

    public void Show(GameObject panel) => panel.SetActive(true);

    public void HideWelcomePanel() => welcomePanel.SetActive(false);
}
