namespace Tavimo;

/// <summary>A strip of picture adverts, one child for each network.</summary>
public sealed class NonIntrusiveImageAdsWaterFallScript : Component
{
    private const float SlotPitch = 5;

    public required NonIntrusiveImageAds_Games_Settings gamesettings;

    /// <summary>Names the network that is showing, in a scene that has a label for it.</summary>
    public TextMesh? txt;

    public GameClass? SettingsOf(GameNames game) => gamesettings.games.FirstOrDefault(entry => entry.games == game);

    public void AnimationMethod()
    {
        foreach (var (slot, advert) in GameObject.Children.Index())
        {
            advert.Position = advert.Position with { X = SlotPitch * slot };
        }
    }

    protected override void OnFirstFrame()
    {
        txt = Stage.Find("AdsText")?.Find<TextMesh>();
        if (gamesettings.games.Any(game => game.networkBSettings.enableLayering))
        {
            Sort(slot: 0, order: 2);
        }

        if (gamesettings.games.Any(game => game.networkCSettings.enableLayering))
        {
            Sort(slot: 2, order: -4);
        }
    }

    private void Sort(int slot, int order) =>
        GameObject.Children.ElementAtOrDefault(slot)?.Find<SpriteView>()?.SortingOrder = order;
}
