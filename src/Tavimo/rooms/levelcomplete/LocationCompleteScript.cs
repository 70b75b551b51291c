/*
 * Stages the celebration of a finished location around the tiles' parade. After a delay, Show puts
 * up the banner and backgrounds and passes the caller's callback to the tiles. When the tiles
 * start back, they raise an action that leads to Clear, which takes the scene down, and then the
 * callback runs. The object must be enabled before Show, since OnEnable subscribes to that
 * returning action.
 */
using TVM.ADS.Banner;
using TVM.Core.LevelComplete;

namespace Tavimo;

/// <summary>The parade of a finished location's rooms. No input is taken while its object is switched on.</summary>
public sealed class LocationCompleteScript : Component
{
    /// <summary>Asks the tiles to parade; the callback travels with them and comes back here.</summary>
    public static Action<Action?>? m_LevelCompleteSceneAction;

    public required GameObject m_LocationCompleteBG;
    public required GameObject m_LocationCompleteGlowBG;
    public required GameObject m_LocationCompletedBannerObj;
    public required GameObject m_LocationCompletedBannerTxtObj;

    public static LocationCompleteScript LocationCompleteScrInstance { get; private set; } = null!;

    public static bool m_LocationCompleteSceneActive { get; private set; }

    /// <summary>
    /// Looked up through the parents at each use, so this object has to stay below the LC_Manager
    /// in the hierarchy.
    /// </summary>
    private LC_Manager m_LevelCompleteManagerScriptRef => GameObject.FindInParents<LC_Manager>()!;

    public void EnableLocationCompleteScene(int milliseconds, Action? done) =>
        Wait.Milliseconds(milliseconds).Then(() => Show(done));

    public void EnableLocationCompleteScene_Webgl(float seconds, Action? done) =>
        Wait.Seconds(seconds).Then(() => Show(done));

    /// <summary>
    /// This overload fits the tiles' action, which carries just the callback, and adds a pause of
    /// 1000 milliseconds.
    /// </summary>
    public void DisableLocationCompleteAssets(Action? done) => DisableLocationCompleteAssets(1000, done);

    public void DisableLocationCompleteAssets(int milliseconds, Action? done) =>
        Clear(Wait.Milliseconds(milliseconds)).Then(done);

    public void DisableLocationCompleteAssets_webgl(float seconds, Action? done) =>
        Clear(Wait.Seconds(seconds)).Then(done);

    protected override void OnWake() => LocationCompleteScrInstance = this;

    protected override void OnEnable()
    {
        if (BannerAdsScript.IsRecBannerAdsActive)
        {
            BannerAdsScript.HideBannerAds();
        }

        m_LocationCompleteSceneActive = true;
        // The action is static, so OnDisable must remove this handler; left in place, it would run
        // twice after the next showing and call back twice.
        LC_RoomProgressionScript.m_RoomsAnimatedBackToNormalAction += DisableLocationCompleteAssets;
        m_LocationCompletedBannerTxtObj.Get<Image>().Sprite =
            TavimoLanguageScript.Instance.GetAssetsSpriteAccordingToLanguage("Location_Completed_text");
    }

    protected override void OnDisable()
    {
        if (BannerAdsScript.IsRecBannerAdsActive)
        {
            BannerAdsScript.LoadMRecBannerAds();
        }

        m_LocationCompleteSceneActive = false;
        LC_RoomProgressionScript.m_RoomsAnimatedBackToNormalAction -= DisableLocationCompleteAssets;
    }

    private void Show(Action? done)
    {
        const string jingle = TVMSoundsMasterScript.m_LocationCompleteSfx;
        // The music's fade is given the jingle's own length.
        SoundManager.Instance.FadeOutBGMusic(SoundManager.Instance.GetAudioClipLength(jingle));
        TVMSoundsMasterScript.SetAndPlayAudioClip(jingle, 0);
        // Also disarms the video button, so a video that ends during the parade pays nothing.
        // Clear does not bring the buttons back.
        m_LevelCompleteManagerScriptRef.EnableOrDisableLevelCompleteScreenButtons(false);
        m_LevelCompleteManagerScriptRef.Decorations.SetActive(false);
        LC_RoomProgressionScript.m_LC_RoomProgressionScrInstance.Re_EnableSpriteRenderer();

        m_LocationCompleteBG.SetActive(true);
        m_LocationCompleteGlowBG.SetActive(true);
        m_LocationCompletedBannerObj.SetActive(true);
        // The tiles keep the callback and return it with m_RoomsAnimatedBackToNormalAction; with
        // no tiles listening, it would not run.
        m_LevelCompleteSceneAction?.Invoke(done);
    }

    private async Routine Clear(Wait pause)
    {
        m_LocationCompletedBannerObj.SetActive(false);
        await pause;
        m_LocationCompleteBG.SetActive(false);
        m_LocationCompleteGlowBG.SetActive(false);
        // Also brings back the decorations that Show switched off.
        m_LevelCompleteManagerScriptRef.EnableOrDisableGravelSpriteAndLocationObj(true);
        // Comes last because it triggers OnDisable, which ends the scene's active state and
        // unsubscribes from the tiles.
        GameObject.SetActive(false);
    }
}
