/*
 * Builds the canvas shown after a level and wires it to a StackedLevelDone script. Build creates
 * the tree in one chain, catching the parts that the script needs, and attaches the script last,
 * when those parts exist. The holder starts empty and the day card inactive, both in the picture's
 * column.
 */
namespace Tavimo.Scenes;

/// <summary>The screen after a stacked-letters level played on its own: a banner, the strip or the jigsaw, Continue.</summary>
public static class LevelDone
{
    private const int Order = 40;

    public static GameObject Build()
    {
        // In landscape the picture keeps the left and the reward and Continue stand to its right.
        var (scale, left, right) = (Theme.Pick(0.9f, 0.74f), Theme.Pick(0, -330f), Theme.Pick(0, 560f));
        // The coin icon sits 150 to the left of its label's centre, so the label is moved 60 to
        // the right to bring the pair nearer to the middle of Continue below it.
        var root = Kit.Canvas("LevelDone", Order)
            .Child(Kit.Backdrop("Backdrop").TakingPointer())
            .Child(MetaKit.Ribbon("Banner", "", Theme.Amber, 640, 120).Saying("LEVEL_COMPLETE_TXT")
                .Pinned(Anchor.Top, left, Theme.Pick(-230, -80)))
            .Child(Kit.Label("Caption", "", 50, 760, 70).Pinned(Anchor.Top, left, Theme.Pick(-340, -180)), out var caption)
            .Child(Kit.Group("Holder").At(left, Theme.Pick(20, -60)).Scaled(scale), out var holder)
            .Child(Kit.Card("DayCard", 620, 560).At(left, Theme.Pick(-150, -170)).Scaled(scale).Inactive()
                .Child(Kit.Icon("Rays", HubKit.ArtPath("Rays"), 520).Tinted(Theme.Amber).At(0, 40))
                .Child(Kit.Picture("Calendar", ChallengeArt.Calendar).Sized(300, 300).At(0, 40))
                .Child(Kit.Label("Day", "", 52, 540, 70).At(0, -210)), out var dayCard)
            .Child(Kit.Label("Coins", "", 72, 300, 100).Pinned(Anchor.Bottom, right + 60, Theme.Pick(420, 620))
                .Child(Kit.Icon("Coin", "Icons/Coin", 84).At(-150, 0)), out var coins)
            .Child(Kit.TextButton("Continue", "", Theme.Teal).Saying("CONTINUE_TXT")
                .Pinned(Anchor.Bottom, right, Theme.Pick(260, 420)), out var next)
            .Child(Kit.BackButton().Named("Back"), out var back)
            .With(new StackedLevelDone
            {
                m_Holder = holder,
                m_ContinueButton = next,
                m_CaptionLabel = caption.Get<TextMesh>(),
                m_CoinsLabel = coins.Get<TextMesh>(),
                m_DayCard = dayCard,
            }, out var script);
        // The handlers can only be added here: the script is made from the buttons, and the
        // buttons then call the script.
        next.OnClick(script.UIEvent_OnContinueButtonPress);
        back.OnClick(script.UIEvent_OnBackButtonPress);
        return root;
    }
}
