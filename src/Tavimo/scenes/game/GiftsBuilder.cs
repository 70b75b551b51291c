/*
 * Turns the ladder's JSON into a pop-up with one card for each step, laid out in a grid of two
 * columns in portrait and three in landscape. Every card gets the same parts, and the step decides
 * only its name and where and how large its rewards are; amounts and reward pictures are left
 * empty here. The pop-up's script receives the cards in ladder order together with the same JSON.
 * The dialog's height comes from the fixed number of steps, not from the JSON, so the two must
 * agree.
 */
namespace Tavimo.Scenes;

/// <summary>The ladder of free gifts that the gift button opens: six cards, collected in order, and a countdown.</summary>
public static class GiftsBuilder
{
    public const string LadderPath = "FreeGifts/Ladder";

    private const float CardWidth = 410;
    private const float CardHeight = 330;
    private const float PictureY = 72;

    private static int Columns => Theme.Pick(2, 3);

    /// <summary>
    /// Whole-number division: six steps make 3 rows of 2 or 2 rows of 3. A number of steps that the
    /// columns do not divide evenly would leave its last row out of the dialog's height.
    /// </summary>
    private static int Rows => FreeCoinsPopUpScript.Steps / Columns;

    /// <summary>The pop-up, switched off.</summary>
    public static GameObject Build(GameObject? coinCounter = null)
    {
        var json = Resources.LoadText(LadderPath)!;
        var steps = RewardingObjectStruct.ReadAll(json);
        // The 30 is the gap between cards. Portrait gives 2 * 440 + 90 = 970 by 3 * 360 + 330 =
        // 1410, landscape 1410 by 1050.
        var width = Columns * (CardWidth + 30) + 90;
        var height = Rows * (CardHeight + 30) + 330;
        var top = height / 2;
        // Columns are centred on 0: x is -220 and 220 for two, or -440, 0 and 440 for three. In
        // portrait the top is 705, so the rows stand at 240, -120 and -480. ToList matters, as the
        // cards are walked twice, for the dialog and for the script; a lazy query would build a
        // second set that is never shown.
        var cards = steps.Select((step, index) => Card(step).At(
            (index % Columns - (Columns - 1) / 2f) * (CardWidth + 30),
            top - 300 - (index / Columns) * (CardHeight + 30) - CardHeight / 2)).ToList();
        var dialog = Kit.Dialog(width, height, Theme.Pink).Saying("FREE_GIFTS_TXT")
            .Child(Counter("Hints", "Icons/Bulb").At(-150, top - 140), out var hints)
            .Child(Counter("DoubleHints", "Icons/TwoBulbs").At(150, top - 140), out var doubleHints)
            .Child(Kit.Label("Countdown", "", 40, width - 120, 56).Tinted(Theme.Slate).At(0, top - 222), out var countdown)
            .Children(cards)
            .Child(Kit.CloseButton(Click), out var close);
        // Kept in a variable because the script added to the pop-up must also refer to it.
        var popUp = Kit.PopUp("FreeCoinsPopUp", dialog).Inactive();
        return popUp.With(new FreeCoinsPopUpScript
        {
            m_PopUpGameObjRef = popUp,
            m_popUpCloseButtonObj = close,
            m_FreeCoinsPopUp_JsonRef = json,
            m_FreeCoinsOptionsList = [.. cards.Select(card => card.Get<FreeCoinsPopUp_ObjectScript>())],
            m_ResetTimerTxtLable = countdown.Get<TextMesh>(),
            m_HintUiObjRef = hints,
            m_DoubleHintUiObjRef = doubleHints,
            m_CoinsUiObjRef = coinCounter,
        }).With(new FreeCoinsPopUpActivationScript());
    }

    private static GameObject Card(RewardingObjectStruct step)
    {
        // Rewards with an empty kind are unused slots and do not count.
        var count = step.Rewards.Count(reward => reward.Kind != "");
        // Places for the main, second and third reward. All three are built whatever the count,
        // and the spare ones simply rest at 0. The last case serves three rewards, and would also
        // take a count of zero.
        float[] places = count switch
        {
            1 => [0, 0, 0],
            2 => [-90, 90, 0],
            _ => [-132, 0, 132],
        };
        // Three rewards need smaller pictures: the main one ends at -132 + 48 = -84 and the second
        // starts at -42, which leaves 42 for the plus between them.
        var small = count == 3 ? 84 : 96;
        var card = Kit.Patch($"Gift{step.m_Id}", CardWidth, CardHeight, 44, Theme.Sand)
            .Child(Kit.Picture("Badge", Shapes.Disc(78, Theme.Pink, lip: 5)).Pinned(Anchor.TopLeft, 46, -46)
                .Child(Kit.Label("Number", "", 44, 60, 56).Embossed(Theme.Pink))
                .Child(Kit.Icon("Waiting", "Icons/Clock", 52).Inactive()), out var badge)
            .Child(Reward("Main", count switch { 1 => 130, 2 => 112, _ => 96 }).At(places[0], PictureY), out var main)
            .Child(Plus("Plus1").At((places[0] + places[1]) / 2, PictureY + 10), out var plus1)
            .Child(Reward("Second", small).At(places[1], PictureY), out var second)
            .Child(Plus("Plus2").At((places[1] + places[2]) / 2, PictureY + 10), out var plus2)
            .Child(Reward("Third", small).At(places[2], PictureY), out var third)
            .Child(Kit.Picture("Collected", Shapes.Disc(104, Theme.Teal, lip: 6)).At(0, -110).Inactive()
                .Child(Kit.Icon("Icon", "Icons/Check", 66)), out var collected)
            .Child(CollectButton().At(0, -110), out var collect);
        // "Amount" and "Discount" are the names that Reward gives its children, so they must
        // change together.
        return card.With(new FreeCoinsPopUp_ObjectScript
        {
            m_IdObjectRef = badge,
            m_RewardedTextObj = main.FindChild("Amount")!,
            m_ObjectSpriteObjRef = main,
            m_Option1TextObjRef = second.FindChild("Amount")!,
            m_Option1SpriteObjRef = second,
            m_Option1DiscountTagObjRef = second.FindChild("Discount")!,
            m_Plus1ObjRef = plus1,
            m_Option2TextObjRef = third.FindChild("Amount")!,
            m_Option2SpriteObjRef = third,
            m_Option2DiscountTagObjRef = third.FindChild("Discount")!,
            m_Plus2ObjRef = plus2,
            m_CollectButtonObjRef = collect,
            m_CollectedImageObjRef = collected,
        });
    }

    // The amount stands under the picture; a discount tag at its corner.
    private static GameObject Reward(string name, float size) =>
        Kit.Picture(name, null).Sized(size, size).Set<Image>(image => image.PreserveAspect = true)
            .Child(Kit.Label("Amount", "", 38, 150, 48).At(0, -size / 2 - 22)
                .Set<TextMesh>(label => label.RightToLeft = false))
            .Child(Kit.Picture("Discount", Shapes.Slab(70, 38, 19, Theme.Coral, lip: 3)).At(size / 2, size / 2).Inactive()
                .Child(Kit.Label("Label", "%", 28, 56, 32).Tinted(Color.White)));

    private static GameObject Plus(string name) =>
        Kit.Label(name, "+", 56, 50, 64).Tinted(Theme.Slate).Set<TextMesh>(label => label.RightToLeft = false);

    /// <summary>
    /// Two faces share the same 230 by 70 area, so only one should be on at a time; the free one is
    /// on at first. The press given here plays only the sound.
    /// </summary>
    private static GameObject CollectButton() =>
        Kit.Button("CollectButton", Shapes.Slab(290, 96, 48, Theme.Teal), Click)
            .With(new CanvasGroup()).With(new FadeWhenIdle())
            .Child(Kit.Label("Free", "", 44, 230, 70).Embossed(Theme.Teal).Saying("COLLECT_TXT"))
            .Child(new GameObject("Video").Sized(230, 70).Inactive()
                .Child(Kit.Icon("Icon", "Icons/Video", 56).At(-80, 0))
                .Child(Kit.Label("Label", "", 40, 150, 64).Embossed(Theme.Teal).At(28, 0)
                    .Saying("FREE_COINS_POPUP_BUTTON_TXT")));

    /// <summary>
    /// The disc spans -101 to -31 and the count -10 to 90, both inside the 220 wide pill.
    /// </summary>
    private static GameObject Counter(string name, string icon) =>
        Kit.Pill(name, 220, 84)
            .Child(Kit.Label("Count", "", 44, 100, 64).At(40, 0).Set<TextMesh>(label => label.RightToLeft = false))
            .Child(Kit.Picture("Disc", Shapes.Disc(70, Theme.Amber)).At(-66, 0)
                .Child(Kit.Icon("Icon", icon, 50)));

    private static void Click() => TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_ButtonClipSfx, 0);
}
