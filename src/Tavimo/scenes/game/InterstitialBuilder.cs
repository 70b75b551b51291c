/*
 * Builds two separate roots: a pop-up that fills the pause with an advert, and a bare holder for
 * the rating script. The advert's script gets the cross and the timer as separate objects, since
 * they lie on the same close button and take turns there; neither is switched off here.
 */
namespace Tavimo.Scenes;

/// <summary>The pause for an advert between levels, and the holder of the rating dialog.</summary>
public static class InterstitialBuilder
{
    /// <summary>Switched off. Its close button shows a countdown, and then its cross.</summary>
    public static GameObject Build()
    {
        // The in-game advert lies over the video icon and starts switched off, so the icon shows
        // until it is turned on.
        var dialog = Kit.Dialog(900, 860, Theme.Blue).Saying("ADVERT_TXT")
            .Child(Kit.Patch("AdSpace", 760, 600, 40, Theme.Sand).At(0, -40)
                .Child(Kit.Icon("Video", "Icons/Video", 180).Tinted(Theme.Slate.WithAlpha(0.5f)))
                .Child(Kit.Patch("InGameAd", 700, 580, 32, Theme.Blue.WithAlpha(0.25f)).Inactive()
                    .Child(Kit.Icon("Icon", "Icons/App", 220)), out var inGameAd))
            .Child(Kit.Button("CloseButton", Shapes.Disc(96, Theme.Coral, lip: 8)).Pinned(Anchor.TopRight, -26, -26)
                .Child(Kit.Icon("Cross", "Icons/Close", 62), out var cross)
                .Child(Kit.Label("Timer", "", 50, 70, 64).Embossed(Theme.Coral)
                    .Set<TextMesh>(label => label.RightToLeft = false), out var timer), out var close);
        var popUp = Kit.PopUp("InterstitialPopUp", dialog).Inactive();
        return popUp.With(new InterstitialAdsPopUpScript
        {
            m_PopUpGameObjRef = popUp,
            m_popUpCloseButtonObj = close,
            m_CloseButtonCrossImageObjRef = cross,
            m_CloseButtonTimerTextObjRef = timer,
            m_AdInMoObjRef = inGameAd,
        });
    }

    public static GameObject RateUs()
    {
        // Named first because the script refers to the very object that carries it.
        var holder = new GameObject("RateUs");
        return holder.With(new RateUsPopUpScript { m_PopUpGameObjRefParent = holder });
    }
}
