using TVM.ADS;
using TVM.ADS.Banner;
using TVM.Generic;

namespace Tavimo.Scenes;

/// <summary>The game screen's unseen services.</summary>
public static class GameServicesBuilder
{
    /// <summary>Stays across scenes, so it must be a root of its own.</summary>
    public static GameObject AdFreePeriod() => new GameObject("NoAds").With(new NoAdsScript());

    /// <summary>Where callbacks from other threads, such as an advert service's, wait for the next frame.</summary>
    public static GameObject MainThread() => new GameObject("MainThread").With(new EngineMainThread());

    public static GameObject Interstitials() => new GameObject("Interstitials").With(new InterstitialAdsScript());

    public static GameObject RoomCamera() =>
        new GameObject("RoomCamera")
            .With(new Camera { ForCapturesOnly = true, LayerMask = 1 << CustomScreenShot.RoomLayer }, out var camera)
            .With(new CustomScreenShot
            {
                CaptureCamera = camera,
                CapturePath = CustomScreenShot.ScreenShotPath,

                // The tiles show it in 8-bit colour, which float pixels would only make slower.
                CaptureHDR = false,

                // The celebration goes on meanwhile; a headless run keeps to its own pace.
                WritesAway = Device.HasDisplay,
            });
}
