namespace Tavimo;

/// <summary>The free gift box. The game's clock stands still while it is open.</summary>
public sealed class FreeGiftBoxPopUpScript : Component
{
    public required GiftsDataClass[] giftsInGames;

    public void chooseTheGiftMethod()
    {
        var game = SDKIDs.currentGamePlayerisPlaying.ToString();
        foreach (var box in giftsInGames.Where(box => box.gameName == game && box.giftsDataBase.Length > 0))
        {
            var gift = box.giftsDataBase[Dice.Range(0, box.giftsDataBase.Length)];
            Log.Info($"Gift: {gift.giftName} {gift.giftValue}");
            settingTheCoinsAccordingToTheGame(game, gift.giftValue);
        }

        closeButtonMethod();
    }

    public void closeButtonMethod() => GameObject.SetActive(false);

    /// <summary>No video is connected to the box in this build.</summary>
    public void WatchAdsButton() { }

    /// <summary>No game takes its gifts from the box in this build.</summary>
    public void settingTheCoinsAccordingToTheGame(string GameName, int coins) { }

    protected override void OnFirstFrame() => Clock.Scale = 0;

    // Here, so that the clock also runs on when the box goes with its scene.
    protected override void OnDisable() => Clock.Scale = 1;
}
