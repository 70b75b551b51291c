namespace Tavimo;

/// <summary>The place of a picture advert, which grows to its size when it appears.</summary>
public abstract class ImageAdsScript : Component
{
    public Vector3 finalScale = Vector3.One;

    /// <summary>In the order of <see cref="GameNames"/>.</summary>
    public required ImageAdGameClass[] imageAdsSettingAccordingToGame;

    public void SetImageAdsXPos(int currentPos, GameNames currentGame)
    {
        if (currentPos is >= 0 and <= 2
            && imageAdsSettingAccordingToGame.ElementAtOrDefault((int)currentGame) is { } game)
        {
            Vector3[] slots = [game.xposSettings.FirstPos, game.xposSettings.SecondPos, game.xposSettings.ThirdPos];
            GameObject.Position = slots[currentPos] with { Z = GameObject.Position.Z };
        }
    }

    protected override void OnFirstFrame() => GameObject.TweenScale(finalScale, 1, Ease.OutSine);
}
