namespace Tavimo;

/// <summary>Shows the splash picture of the game being launched in the image on its own object.</summary>
public sealed class SplashScreenSettingScript : Component
{
    /// <summary>A game that has no picture here keeps the one that the image has in the scene.</summary>
    public Dictionary<GamesList, Sprite?> SplashSprites = [];

    private Image ImageRef => GameObject.Get<Image>();

    protected override void OnFirstFrame()
    {
        var game = SDKIDs.ActivateingGameDirectly_ChooseTheGameToLoadDirectly;
        var isEmojiGame =
            game == GamesList.Tavimo && TavimoVariables.CurrentSelectedRoomsType == RoomsTypesEnum.GenmojiMode;
        if (!isEmojiGame && SplashSprites.GetValueOrDefault(game) is { } splash)
        {
            ImageRef.Sprite = splash;
        }
    }
}
