/*
 * Pairs each start-up pop-up with the component that holds it. The pop-up is built switched off
 * below a parent that is left on, and the component sits on that parent, so it does not go off
 * with the pop-up. The network watcher is a root of the first scene, while the update check
 * belongs to the loading screen.
 */
namespace Tavimo.Scenes;

/// <summary>The no-connection and update pop-ups, each under the component that opens it.</summary>
public static class StartUpPopUps
{
    public static GameObject NetworkWatcher() =>
        new GameObject("InternetChecker")
            .Child(NoConnection().Inactive(), out var popUp)
            .With(new InternetScript { m_InternetConnectionPopUp = popUp });

    public static GameObject UpdateCheck() =>
        new GameObject("RemoteConfig")
            .Child(Update().Inactive(), out var popUp)
            .With(new MyRemoteConfigScript { m_PopUpGameObjRef = popUp });

    // On an overlay, since it must cover whichever scene is showing.
    private static GameObject NoConnection() =>
        new GameObject("Overlay").With(new Canvas { Mode = CanvasMode.Overlay })
            .Child(Kit.PopUp(
                "NoConnectionPopUp",
                Kit.Dialog(860, 680, Theme.Coral).Saying("NO_CONNECTION_TITLE_TXT")
                    .Child(Kit.Emblem("Icons/NoSignal", Theme.Coral).At(0, 70))
                    .Child(Kit.Paragraph("", 700, 170).Saying("NO_CONNECTION_DESCRIPTION_TXT").At(0, -190)))
                .Set<PopUpTurn>(turn => turn.OpensOverAll = true));

    private static GameObject Update()
    {
        // Made ahead of the dialog because the two buttons take this script's methods. The same
        // instance is then put on the pop-up, so a press acts on the script that the pop-up
        // carries.
        var script = new UpdatePopUpScript();
        return Kit.PopUp(
                "UpdatePopUp",
                Kit.Dialog(860, 840, Theme.Teal).Saying("UPDATE_TITLE_TXT")
                    .Child(Kit.Emblem("Icons/Download", Theme.Teal).At(0, 160))
                    .Child(Kit.Paragraph("", 700, 150).Saying("UPDATE_DESCRIPTION_TXT").At(0, -80))
                    .Child(Kit.TextButton("UpdateButton", "", Theme.Teal, script.PopUpButtonPerfom)
                        .Saying("UPDATE_BUTTON_TXT").At(0, -280))
                    .Child(Kit.CloseButton(script.CloseButtonPerform)),
                Theme.PopUpOrder + 1)
            .With(script);
    }
}
