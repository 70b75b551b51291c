namespace Tavimo.Scenes;

/// <summary>The screen after a stacked-letters level played on its own: a banner, the strip or the jigsaw, Continue.</summary>
public static class LevelDone
{
    private const int Order = 40;

    public static GameObject Build()
    {
        var scale = Theme.Pick(0.9f, 0.62f);
        var root = Kit.Canvas("LevelDone", Order)
            .Child(Kit.Backdrop("Backdrop").TakingPointer())
            .Child(MetaKit.Ribbon("Banner", "", Theme.Amber, 640, 120).Saying("LEVEL_COMPLETE_TXT")
                .Pinned(Anchor.Top, 0, Theme.Pick(-230, -90)))
            .Child(Kit.Label("Caption", "", 50, 760, 70).Pinned(Anchor.Top, 0, Theme.Pick(-340, -190)), out var caption)
            .Child(Kit.Group("Holder").At(0, Theme.Pick(20, -40)).Scaled(scale), out var holder)
            .Child(Kit.Card("DayCard", 620, 560).At(0, Theme.Pick(-150, -150)).Scaled(scale).Inactive()
                .Child(Kit.Icon("Rays", HubKit.ArtPath("Rays"), 520).Tinted(Theme.Amber).At(0, 40))
                .Child(Kit.Picture("Calendar", ChallengeArt.Calendar).Sized(300, 300).At(0, 40))
                .Child(Kit.Label("Day", "", 52, 540, 70).At(0, -210)), out var dayCard)
            .Child(Kit.Label("Coins", "", 72, 300, 100).Pinned(Anchor.Bottom, 60, Theme.Pick(420, 210))
                .Child(Kit.Icon("Coin", "Icons/Coin", 84).At(-150, 0)), out var coins)
            .Child(Kit.TextButton("Continue", "", Theme.Teal).Saying("CONTINUE_TXT")
                .Pinned(Anchor.Bottom, 0, Theme.Pick(260, 100)), out var next)
            .Child(Kit.BackButton().Named("Back"), out var back)
            .With(new StackedLevelDone
            {
                m_Holder = holder,
                m_ContinueButton = next,
                m_CaptionLabel = caption.Get<TextMesh>(),
                m_CoinsLabel = coins.Get<TextMesh>(),
                m_DayCard = dayCard,
            }, out var script);
        next.OnClick(script.UIEvent_OnContinueButtonPress);
        back.OnClick(script.UIEvent_OnBackButtonPress);
        return root;
    }
}
