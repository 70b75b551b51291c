/*
 * Checks how settings given as "Name=value" text reach static fields, and how saved values and
 * random seeds are taken up. Most tests pass the settings to Fresh.RunEmpty, which has them in
 * force when the body runs. The tests for bad overrides call ConfigOverrides.Apply themselves to
 * catch its error, and the one for saved values runs a single install twice.
 */
namespace Tavimo.Tests;

public class ConfigTests
{
    /// <summary>
    /// Covers a flag, an enum, a float, arrays with and without entries, and a name qualified by
    /// its class. The hint count is read through TavimoPlayerPerfs, though its setting has another
    /// name.
    /// </summary>
    [Fact]
    public void OverridesReachFieldsOfEveryType() => Fresh.RunEmpty(
        _ =>
        {
            Assert.True(SDKIDs.EnableLanguageSelection);
            Assert.Equal(RoomsTypesEnum.DamagedRooms, TavimoVariables.CurrentSelectedRoomsType);
            Assert.Equal(0.25f, TavimoVariables.BonusBarFillingAnimationDuration);
            Assert.Equal([2, 3], TavimoVariables.RateUsPopUPActivationAtLevelsArray);
            Assert.Empty(SDKIDs.LevelsToShowRateUsPopup);
            Assert.Equal(9, TavimoPlayerPerfs.AvailableHintsValue);
            Assert.Equal(ChooseInterstitialAdType.AdInMo, TavimoVariables.CurrentInterstitialAdType);
        },
        "EnableLanguageSelection=true",
        "CurrentSelectedRoomsType=DamagedRooms",
        "BonusBarFillingAnimationDuration=0.25",
        "RateUsPopUPActivationAtLevelsArray=2, 3",
        "LevelsToShowRateUsPopup=",
        "HintPowerup_NumbersOfAvailableHintsByDeafult=9",
        "TavimoVariables.CurrentInterstitialAdType=AdInMo");

    /// <summary>
    /// The level file follows the game mode and the adverts follow the advert type, unless the
    /// value itself is set: in the last row "Mine" wins over the mode's own file. The first row
    /// passes no settings and shows the defaults.
    /// </summary>
    [Theory]
    [InlineData("Tavimo_GameModes_Data", true)]
    [InlineData("Tavimo Levels", false, "CurrentTavimoGameMode=Default", "CurrentInterstitialAdType=None")]
    [InlineData("Mine", true, "LevelFileName=Mine", "CurrentTavimoGameMode=Default")]
    public void DerivedValuesFollowAnOverrideUnlessSetThemselves(string file, bool adverts, params string[] settings) =>
        Fresh.RunEmpty(
            _ => Assert.Equal(
                (file, adverts),
                (TavimoVariables.LevelFileName, TavimoVariables.ActivateOrDeactivateInterstitalAdPopUp)),
            settings);

    /// <summary>
    /// The enum refuses the number 7 and the float refuses NaN, although .NET's own parsers accept
    /// both. The line break in "yes\nplease" must come out as a space, keeping the message on one
    /// line.
    /// </summary>
    [Theory]
    [InlineData("Nonsense", "1", "no setting named 'Nonsense'")]
    [InlineData("HomeSceneName", "x", "is a constant")]
    [InlineData("EnableDebugMode", "yes\nplease", "true or false, not 'yes please'")]
    [InlineData("RoomCompletionRewardValue", "2.5", "a whole number")]
    [InlineData("BonusBarFillingAnimationDuration", "0,5", "a number")]
    [InlineData("BonusBarFillingAnimationDuration", "NaN", "a number")]
    [InlineData("CurrentSelectedRoomsType", "7", "one of NormalRooms, DamagedRooms, GenmojiMode")]
    [InlineData("DailyRewardsArray", "1,x", "comma-separated")]
    public void ABadOverrideIsExplainedAndChangesNothing(string name, string value, string complaint) =>
        Fresh.RunEmpty(_ =>
        {
            // The first override is valid, yet it must not take effect, so the whole list has to
            // be checked before anything is written.
            var error = Assert.Throws<BadSettingException>(
                () => ConfigOverrides.Apply([new("EnableLanguageSelection", "true"), new(name, value)]));
            Assert.Contains(complaint, error.Message);
            Assert.False(SDKIDs.EnableLanguageSelection);
        });

    [Fact]
    public void TheSoundSwitchesAndLevelIndexStartFromTheSave()
    {
        using var install = new Install();
        install.RunEmpty(_ =>
        {
            Assert.True(SDKIDs.ActivateGameSfx);
            Assert.Equal(0, TavimoVariables.CurrentLevelIndex);
            SDKDataHolder.GameSfxValue = false;
            TavimoPlayerPerfs.CurrentPlayerLevel = 7;
        });
        // The second run of the same install reads the save: level 7 gives index 6, since levels
        // count from 1 and the index from 0. Music was not touched and stays on.
        install.RunEmpty(_ => Assert.Equal(
            (false, true, 6), (SDKIDs.ActivateGameSfx, SDKIDs.ActivateGameMusic, TavimoVariables.CurrentLevelIndex)));
    }

    /// <summary>
    /// Text that fits an int is the seed itself. Other text, such as "abc" or 2147483648, one more
    /// than an int holds, must give a fixed number in every process, which string.GetHashCode does
    /// not.
    /// </summary>
    [Theory]
    [InlineData("1789613964", 1789613964)]
    [InlineData("-5", -5)]
    [InlineData("abc", 602801)]
    [InlineData("2147483648", -843173122)]
    public void ASeedTextRollsTheSameNumbersInEveryRun(string text, int seed) => Fresh.RunEmpty(_ =>
    {
        Stage.Add(new GameObject("Seed")).Add(new TavimoRandomSeed()).SetRandomSeed(text);
        Assert.Equal(new Random(seed).Next(), Dice.Source.Next());
    });

    [Fact]
    public void ARandomWholeNumberReachesBothBounds() => Fresh.RunEmpty(_ => Assert.Equal(
        [1f, 2f, 3f],
        Enumerable.Range(0, 200).Select(_ => Global.CalculateCustomRandomrandomInt(1, 3)).Distinct().Order()));
}
