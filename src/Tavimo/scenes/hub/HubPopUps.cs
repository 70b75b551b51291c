/*
 * Builds the hub's pop-ups and connects their buttons. Where a script needs few parts, as in
 * GiftBox and RocketOffer, it is created before the dialog and its methods go straight to the
 * buttons. Where it needs the buttons themselves, as in GameUnlocked and Notifications, the dialog
 * comes first and the clicks are attached afterwards. XpQuestion and Welcome have no script of
 * their own, and share the layout in Notice with Notifications.
 */
namespace Tavimo.Scenes;

/// <summary>The hub's small notices and offers.</summary>
public static class HubPopUps
{
    /// <summary>
    /// Shows a tick and no words, so it has no caption to look up or translate. The challenge and
    /// share windows use it too.
    /// </summary>
    public static GameObject OkButton(Action clicked) =>
        Kit.Button("Ok", Shapes.Slab(360, 128, 64, Theme.Teal), clicked).Child(Kit.Icon("Icon", "Icons/Check", 84));

    public static GameObject GameUnlocked()
    {
        // The poster, the name and both captions are empty slots here; the script receives their
        // images and a list of games to fill them from.
        var dialog = HubKit.Dialog(880, 1100, Theme.Teal)
            .Child(Kit.Icon("Rays", HubKit.ArtPath("Rays"), 860).Tinted(Theme.Amber).At(0, 110))
            .Child(HubKit.CaptionSlot("Poster", 420, 640, Color.White).At(0, 120), out var poster)
            .Child(HubKit.CaptionSlot("Name", 700, 110, Theme.Navy).At(0, -275), out var name)
            .Child(HubKit.Button("GoToMenu", Theme.Teal, 520).At(0, -420), out var button)
            .Child(Kit.CloseButton(ButtonScript.CloseButton));
        // The canvas starts one screen height above its place, so the panel is out of view until
        // something moves it down.
        var root = Kit.Canvas("PanelUnlockGame", Theme.PopUpOrder).At(0, Screen.Height)
            .Child(Kit.PopUp("Panel", dialog), out var panel);
        // The slab given as panelSpriteRef is 1 high, since its width is what counts: the camera's
        // full view in pixels divided by 1.19. A view 1000 pixels wide gives about 840. The
        // entrance is taken from the inner panel, so the panel has to be built before the script.
        var script = root.Add(new PanelUnlockGameScript
        {
            gameDetails =
            [
                new("Sorvik", Kit.Art(Posters.Folder + "Sorvik Coming Soon")),
                new("Aerolin", Kit.Art(Posters.Folder + "Aerolin Coming Soon")),
                new("Brickle", Kit.Art(Posters.Folder + "Brickle")),
            ],
            panelImg = poster.Get<Image>(),
            panelTitleImageLabel = dialog.CaptionImage(),
            panelTxtImage = name.Get<Image>(),
            buttonTextImage = button.CaptionImage(),

            // The width at which the panel keeps its own size.
            panelSpriteRef = Shapes.Slab(2 * Camera.Main.HalfWidth * Theme.PixelsPerUnit / 1.19f, 1, 0, Theme.Cream),
            anim = panel.Get<PopIn>(),
        });
        // The close button already has its static handler; this one needs the script, so it is
        // connected last.
        button.OnClick(script.GoToMainMenu);
        return root;
    }

    public static GameObject GiftBox()
    {
        // One array feeds both the script and the cards in the dialog, so the amounts shown are
        // the values the script holds. The cards are placed for three gifts, at x -245, 0 and 245;
        // a fourth would be centred at 490, beyond the dialog's half width of 430.
        GameGiftsDataBaseClass[] gifts =
        [
            new("Coins", Kit.Art(DayScript.AssetsFolder + "Day4"), 50),
            new("Hint", Kit.Art(DayScript.AssetsFolder + "hint"), 1),
            new("Rocket", HubKit.Art("Rocket"), 1),
        ];
        // Created before the dialog so that its methods can be given to the Watch and close
        // buttons as they are built.
        var script = new FreeGiftBoxPopUpScript { giftsInGames = [new("Brickle", HubKit.Art("Gift"), gifts)] };
        var dialog = HubKit.Dialog(860, 1120, Theme.Coral)
            .Child(HubKit.Showpiece("Gift", Theme.Amber).At(0, 270))
            .Child(HubKit.CaptionSlot("Description", 760, 72, Theme.Navy).At(0, 40), out var description)
            .Child(HubKit.CaptionSlot("YouCouldGet", 600, 58, Theme.Slate).At(0, -50), out var couldGet)
            .Children(gifts.Select((gift, index) =>
                Kit.Patch(gift.giftName, 220, 200, 40, Theme.Sand).At(245 * (index - 1), -200)
                    .Child(Kit.Picture("Picture", gift.giftSprite).Sized(116, 116).At(0, 26))
                    .Child(Kit.Label("Amount", $"x{gift.giftValue}", 42, 180, 52).At(0, -66))))
            .Child(HubKit.Button("Watch", Theme.Teal).At(0, -425).OnClick(script.chooseTheGiftMethod), out var watch)
            .Child(Kit.CloseButton(script.closeButtonMethod));

        // It stops the clock, so an entrance would freeze half-way.
        return Kit.PopUp("FreeGiftBoxPopUp", dialog).Set<PopIn>(entrance => entrance.Enabled = false)
            .With(script)
            .With(new FreeGiftLanguageController
            {
                m_titleText = dialog.CaptionImage(),
                m_titleDescription = description.Get<Image>(),
                m_youCouldGet = couldGet.Get<Image>(),
                m_watchText = watch.CaptionImage(),
            });
    }

    public static GameObject RocketOffer()
    {
        // Built ahead of the script, which keeps a reference to it, and added to the dialog later.
        // It starts hidden in the space below the Get button, whose lower edge is at y -319.
        var notice = HubKit.Caption("Notice", "Hub/AdvertFollows", 700, 52, Theme.Slate).At(0, -375).Inactive();
        var script = new RocketRewardPopUpScript { interstetialAdsNotifierGameObj = notice };
        var dialog = HubKit.Dialog(860, 860, Theme.Blue)
            .Child(HubKit.Showpiece("Rocket", Theme.Blue, 340).At(0, 120))
            .Child(Kit.Label("Amount", "+2", 96, 300, 120).At(0, -110))
            .Child(HubKit.Button("Get", Theme.Teal).At(0, -255).OnClick(script.RewardsPerform), out var get)
            .Child(notice)
            .Child(Kit.CloseButton(script.CloseButtonPerform));
        return Kit.PopUp("RocketRewardPopUp", dialog).With(script)
            .With(new RocketPopUpLanguageController
            {
                m_titleText = dialog.CaptionImage(),
                m_buttonText = get.CaptionImage(),
            });
    }

    public static GameObject Notifications()
    {
        var dialog = Notice(
            940, Theme.Blue, "Notifications/Title", "Notifications/Description", Kit.Emblem("Icons/Bell", Theme.Amber))
            .Child(HubKit.Button("Yes", Theme.Teal).Captioned("Hub/Yes").At(0, -170), out var yes)
            .Child(HubKit.Button("No", Theme.Coral).Captioned("Hub/No").At(0, -250), out var no)
            .Child(HubKit.Button("Later", Theme.Blue, height: 104).Captioned("Notifications/Later")
                .At(0, -330), out var later);
        // The three buttons have to exist before the script can take them, so their clicks follow
        // in a separate step.
        var script = new NotificationScript { yesButton = yes, noButton = no, remindMeLaterButton = later };
        yes.OnClick(script.YesMethod);
        no.OnClick(script.NoMethod);
        later.OnClick(script.RemindMeLaterMethod);
        // The close button joins the dialog last because its action is the script's Hide method.
        return Kit.PopUp("NotificationPopUp", dialog.Child(Kit.CloseButton(script.Hide))).With(script);
    }

    /// <summary>
    /// No handlers are attached and there is no close button, so the caller must give both returned
    /// buttons a click, or the question cannot be answered.
    /// </summary>
    public static GameObject XpQuestion(out GameObject yes, out GameObject no) =>
        Kit.PopUp(
            "XpQuestion",
            Notice(780, Theme.Amber, "Hub/XpTitle", "Hub/XpQuestion", HubKit.Showpiece("Star", Theme.Amber, 230))
                .Child(HubKit.Button("Yes", Theme.Teal, 340).Captioned("Hub/Yes").At(-190, -250), out yes)
                .Child(HubKit.Button("No", Theme.Coral, 340).Captioned("Hub/No").At(190, -250), out no));

    /// <summary>
    /// Its Ok button is the way to close it, through the static ButtonScript.CloseButton, so it
    /// needs no script. CoinPanels.Referrals adds it inactive.
    /// </summary>
    public static GameObject Welcome() =>
        Kit.PopUp(
            "WelcomePanel",
            Notice(780, Theme.Pink, "Referral/Welcome", "Referral/WelcomeText", Kit.Icon("Cottage", "Icons/App", 280))
                .Child(OkButton(ButtonScript.CloseButton).At(0, -250)));

    /// <summary>
    /// Unlike its neighbours, this one uses Kit.Dialog and text keys through Saying, not caption
    /// pictures, so the dialog lacks the slot that HubKit.Dialog adds. The script receives Button
    /// components, not objects, and no click is attached here.
    /// </summary>
    public static GameObject AppUpdate() =>
        Kit.PopUp(
                "AppUpdatePopUp",
                Kit.Dialog(860, 840, Theme.Teal).Saying("UPDATE_TITLE_TXT")
                    .Child(Kit.Emblem("Icons/Download", Theme.Teal).At(0, 160))
                    .Child(Kit.Paragraph("", 700, 150).Saying("UPDATE_DESCRIPTION_TXT").At(0, -80))
                    .Child(Kit.TextButton("Update", "", Theme.Teal).Saying("UPDATE_BUTTON_TXT")
                        .At(0, -280), out var update)
                    .Child(Kit.CloseButton(), out var close))
            .With(new AppUpdateScript
            {
                m_PopUpButtonObjRef = update.Get<Button>(),
                m_CloseButtonObjRef = close.Get<Button>(),
            });

    /// <summary>
    /// Picture and text are measured from the top edge, 260 and 470 below it, so extra height
    /// becomes room for buttons. A height of 780 puts them at y 130 and -80, and 940 at 210 and 0.
    /// Any position the caller gave the picture is replaced.
    /// </summary>
    private static GameObject Notice(float height, Color accent, string title, string text, GameObject picture) =>
        HubKit.Dialog(860, height, accent).Captioned(title)
            .Child(picture.At(0, height / 2 - 260))
            .Child(HubKit.Caption("Description", text, 780, 72, Theme.Navy).At(0, height / 2 - 470));
}
