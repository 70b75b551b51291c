namespace Tavimo;

/// <summary>Plays a video that earns the player a reward.</summary>
public interface IRewardedVideoService
{
    /// <param name="onComplete">Runs when the video was watched to its end.</param>
    /// <param name="onError">Runs when no video could be shown.</param>
    void Show(string placement, Action onComplete, Action? onError);
}
