/*
 * Checks that an ad-free period is saved, that a shorter one does not cut it short, and that it
 * ends by the clock.
 */
using Tavimo.Scenes;
using TVM.ADS;

namespace Tavimo.Tests;

public class AdFreePeriodTests
{
    [Fact]
    public void APeriodOutlastsARestartAndAShorterOneAndEndsOnTime()
    {
        using var install = new Install();
        install.RunEmpty(_ =>
        {
            Stage.Add(GameServicesBuilder.AdFreePeriod());
            Assert.False(NoAdsScript.m_DisableAds);
            NoAdsScript.NoAdsScriptAction!(60);
            NoAdsScript.NoAdsScriptAction(5);
        });

        // The period of 60 lasts 3,600 seconds: it still holds at 3,599.9 and is over, with its
        // saved end cleared, at 3,600.1.
        install.Now += TimeSpan.FromSeconds(3599);
        install.RunEmpty(game =>
        {
            Stage.Add(GameServicesBuilder.AdFreePeriod());
            game.Wait(0.9f);
            Assert.True(NoAdsScript.m_DisableAds);
            game.Wait(0.2f);
            Assert.Equal((false, ""), (NoAdsScript.m_DisableAds, TavimoPlayerPerfs.NoAdsEndTimeValue));
        });
    }
}
