using Brickle;
using Brickle.Core.Game;
using Brickle.Core.UI;

namespace Tavimo.Scenes;

/// <summary>All of the stacked letters under one object, which fits into any scene that has a camera.</summary>
public static class BrickleRoot
{
    /// <summary>The tray is drawn below the views, and the blocks above them.</summary>
    public const int ViewOrder = 9;

    private const int TutorialOrder = 15;
    private const int OfferOrder = 100;

    /// <summary>The mode as a part of the word game's screen. It sleeps until its first room part.</summary>
    public static GameObject InRooms(out GameMode mode)
    {
        var root = Build(BrickleLayout.WithRoom).With(new CoinCounterLink()).Inactive();
        mode = new BrickleModeScript { m_CurrentGameMode = TavimoModes.brickle, m_CurrentGameModeObjects = [root] };
        return root;
    }

    /// <summary>It shows nothing until a level is launched or a view is created.</summary>
    public static GameObject Build(BrickleLayout layout) =>
        new GameObject("Brickle")
            .With(new BrickleApplication_Tavi { m_HomeSceneName = layout.HomeScene })
            .With(new BrickleCamera())
            .Child(new GameObject("controller").With(new BrickleGameModeController_Tavi
            {
                m_GameModePrefabs = [() => BrickleBoard.Main(layout), () => BrickleBoard.Intro(layout)],
            }))
            .Child(MainCanvas(layout))
            .Child(new GameObject(BrickleUIViewController_Tavi.TutorialCanvas)
                .With(new Canvas { Mode = CanvasMode.World, SortingOrder = TutorialOrder })
                .With(new BrickleWordSpaceCanvasScaler())
                .With(new BrickleUIViewController_Tavi { m_ViewPrefabs = [BrickleOverlays.Tutorial] }))
            .Child(PopUpCanvas(layout));

    private static GameObject MainCanvas(BrickleLayout layout)
    {
        var views = new BrickleUIViewController_Tavi
        {
            m_ViewPrefabs =
            [
                () => BrickleOverlays.Title(layout),
                () => BrickleGameScreen.Build(layout),
                BrickleMenu.Build,
                () => Kit.Group("view (quit)").With(new BrickleUIView_Tavi()).With(new BrickleMenuOpener()),
                BrickleLevelComplete.LevelComplete,
                BrickleLevelComplete.ChapterComplete,
            ],
        };
        views.PrevLevelJump = LevelJump("Previous", -1, views.TestingPrevLevelButton, views.MinusButtonMethod);
        views.NextLevelJump = LevelJump("Next", 1, views.TestingNextLevelButton, views.PlusButtonMethod);
        return Kit.Canvas(BrickleUIViewController_Tavi.MainCanvas, ViewOrder).With(views)
            .Children(views.PrevLevelJump.Button, views.NextLevelJump.Button);
    }

    // As wide as the table and centred on the power-up bar, which is what a tooltip's place is counted from.
    private static GameObject PopUpCanvas(BrickleLayout layout) =>
        layout.Place(Kit.WorldCanvas(BrickleUIViewController_Tavi.PopUpCanvas, 1080, 0, OfferOrder), BrickleLayout.BarY)
            .Scaled(layout.Pixel)
            .With(new BrickleUIViewController_Tavi
            {
                m_ViewPrefabs = [BrickleOverlays.Pointer, BrickleOverlays.Tooltip],
            });

    private static BrickleLevelJump LevelJump(string caption, int side, Action pressed, Action lengthened)
    {
        var plus = Kit.TextButton("Plus", "1", Theme.Amber, lengthened, 120, 72).At(0, -96).Inactive();
        var button = Kit.TextButton(caption, caption, Theme.Slate, pressed, 200, 72)
            .Pinned(side < 0 ? Anchor.TopLeft : Anchor.TopRight, -side * 130, -220).Child(plus).Inactive();
        return new BrickleLevelJump(button, plus, plus.FindInChildren<TextMesh>()!);
    }
}
