/*
 * Narrows the camera's viewport to leave a strip for a banner, and watches the tutorial canvas
 * from frame to frame. When the canvas goes from having children to having none, a static flag on
 * the main game mode is set.
 */
using Brickle.Core.Game;
using Brickle.Core.UI;
using Brickle.Services;

namespace Tavimo;

/// <summary>Keeps the camera's frame, and notices when the tutorial canvas has emptied.</summary>
public sealed class BrickleCamera : Component
{
    private const float BannerHeight = 140;

    private GameObject? tutorial_canvas;
    private bool tutorialActive;

    /// <summary>Its object's own camera; on the word game's screen, that screen's.</summary>
    public Camera Camera => GameObject.Find<Camera>() ?? Camera.Main;

    public void AdjustViewPortForBannerPlacement(BannerAdvertisementPlacement placement)
    {
        // The viewport is measured in shares of the screen: at a height of 1400 the band is 140 /
        // 1400 = 0.1.
        var band = BannerHeight / Screen.Height;
        Camera.Viewport = new Box(
            new Vector2(0, placement == BannerAdvertisementPlacement.Bottom ? band : 0),
            new Vector2(1, placement == BannerAdvertisementPlacement.Top ? 1 - band : 1));
    }

    protected override void OnWake() => tutorial_canvas = Stage.Find(BrickleUIViewController_Tavi.TutorialCanvas);

    protected override void OnFrame()
    {
        // Without a canvas the comparison with null is false, so the tutorial never counts as
        // showing.
        var showing = tutorial_canvas?.Children.Count > 0;
        if (tutorialActive && !showing)
        {
            Log.Info("done with tutorial!");
            BrickleGameModeMain_Tavi.isTutorialDonePlaying = true;
        }

        tutorialActive = showing;
    }
}
