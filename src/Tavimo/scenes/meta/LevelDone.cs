namespace Tavimo.Scenes;

/// <summary>The screen after a stacked-letters level played on its own: a banner, the strip or the jigsaw, Continue.</summary>
public static class LevelDone
{
    private const int Order = 40;

    public static GameObject Build()
    {
        var scale = Theme.Pick(1, 0.62f);
        var root = Kit.Canvas("LevelDone", Order)
            .Child(Kit.Backdrop("Backdrop").TakingPointer())
            .Child(MetaKit.Ribbon("Banner", "", Theme.Amber, 640, 120).Saying("LEVEL_COMPLETE_TXT")
                .Pinned(Anchor.Top, 0, Theme.Pick(-230, -90)))
            .Child(Kit.Label("Caption", "", 50, 760, 70).Pinned(Anchor.Top, 0, Theme.Pick(-340, -190)), out var caption)
            .Child(Kit.Group("Holder").At(0, Theme.Pick(20, -40)).Scaled(scale), out var holder)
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
            }, out var script);
        next.OnClick(script.UIEvent_OnContinueButtonPress);
        back.OnClick(script.UIEvent_OnBackButtonPress);
        return root;
    }
}
