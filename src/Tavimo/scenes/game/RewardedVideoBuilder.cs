/*
 * Builds the pop-up that offers coins for a video: a dialog with a coin picture, a description, a
 * watch button, a toggle row and a close button. The nodes are made in one chain, then handed to a
 * RewardedVideoPopUpScript together with the congratulations pop-up. Texts start empty, and the
 * right-to-left variants are separate nodes that start switched off.
 */
namespace Tavimo.Scenes;

/// <summary>The offer of coins for a video. The game has no button that opens it; it waits switched off.</summary>
public static class RewardedVideoBuilder
{
    public static GameObject Build(GameObject congratulations)
    {
        // Click, passed to the watch and close buttons, only plays a sound. Their objects also go
        // to the script below, so both have to stay in its fields.
        var dialog = Kit.Dialog(860, 900, Theme.Amber)
            .Child(Kit.Picture("Glow", Shapes.Disc(300, Theme.Amber.WithAlpha(0.2f))).At(0, 200)
                .Child(Kit.Icon("Coin", "Icons/Coin", 200))
                .Child(Kit.Picture("Play", Shapes.Disc(100, Theme.Coral, lip: 6)).At(100, -90)
                    .Child(Kit.Icon("Icon", "Icons/Video", 60))))
            .Child(Kit.Paragraph("", 720, 110).At(0, -20)
                // In the room that the offer's text leaves between the amount and the word.
                .Child(Kit.Icon("Coin", "Icons/Coin", 58).At(8, 0)), out var description)
            .Child(Kit.Paragraph("", 720, 110).Named("Description_RTL").At(0, -20).Inactive(), out var arabicDescription)
            .Child(Kit.TextButton("WatchButton", "", Theme.Teal, Click)
                .Child(Kit.Label("Label_RTL", "", 56, 380, 102).Embossed(Theme.Teal).Inactive())
                .At(0, -185), out var watch)
            .Child(Kit.Picture("Toggle", null).Sized(620, 90).TakingPointer().At(0, -325)
                .Child(Kit.Picture("Switch", Shapes.Switch(on: false)).At(-230, 0)
                    .Child(Kit.Picture("On", Shapes.Switch(on: true)), out var mark))
                .Child(Kit.Label("Disclaimer", "", 40, 440, 64).Tinted(Theme.Slate).At(80, 0), out var disclaimer)
                .Child(Kit.Label("Disclaimer_RTL", "", 40, 440, 64).Tinted(Theme.Slate).At(80, 0).Inactive(),
                    out var arabicDisclaimer), out var toggleRow)
            .Child(Kit.CloseButton(Click), out var close);
        // The toggle sits on the whole row, which is 620 wide and takes the pointer, and not on
        // the small switch. Its mark is the "on" picture laid over the "off" one.
        var toggle = toggleRow.Add(new Toggle { Mark = mark });
        // Kit.Dialog makes this title, so it is looked up by path; if that path changes, this line
        // fails on null. The one label fills both title fields below, unlike the description and
        // the disclaimer, which have a second node.
        var title = dialog.FindChild("Banner/Title")!.Get<TextMesh>();
        var popUp = Kit.PopUp("RewardedVideoPopUp", dialog).Inactive();
        return popUp.With(new RewardedVideoPopUpScript
        {
            m_PopUpGameObjRef = popUp,
            m_PopUpParentObj = popUp,
            m_popUpCloseButtonObj = close,
            m_PopUpButtonObj = watch,
            m_TitleLabelArabic = title,
            m_DescriptionLabel = description.Get<TextMesh>(),
            m_DescriptionLabelArabic = arabicDescription.Get<TextMesh>(),
            m_ToggleButtonReference = toggle,
            m_TitleLabelObj = title,
            m_ToggleTextLabel = disclaimer.Get<TextMesh>(),
            m_ToggleTextLabel_Arabic = arabicDisclaimer.Get<TextMesh>(),
            m_CongratulationsPopUp = congratulations,
        });
    }

    /// <summary>
    /// The clip is read at each press, not when the pop-up is built.
    /// </summary>
    private static void Click() => TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_ButtonClipSfx, 0);
}
