/*
 * Checks the scripts that move, scale or place objects as they enter the screen. Each test runs in
 * its own Fresh.RunEmpty game, puts objects on the stage or a canvas, lets game time pass with
 * Wait or Step, and compares positions, scales and callbacks at chosen moments. Near allows for
 * rounding, while counters and strings record which callbacks ran and how often. The start values
 * and durations are picked so that a wrong space, order or repeat gives a different number.
 */
using static Tavimo.Tests.Props;

namespace Tavimo.Tests;

public class EntranceTests
{
    /// <summary>
    /// After half a second the slower move is halfway, x = 4 * 0.5 = 2, while the faster one has
    /// reached y = 3.
    /// </summary>
    [Fact]
    public void MovesOnTwoAxesRunSideBySideAndEachCallsBackAtItsOwnEnd() => Fresh.RunEmpty(game =>
    {
        var (tweens, block, ended) = (new TavimoAnimationScript(), Stage.Add(Block()), "");
        tweens.MoveObjInXDirUsingAnimation(block, 4, 1, Ease.Linear, () => ended += "x");
        tweens.MoveObjInYDirUsingAnimation(block, 3, 0.5f, Ease.Linear, () => ended += "y");
        // A missing object must neither throw nor call back: the final "yx" would otherwise
        // contain "missing".
        tweens.ScaleObjUsingAnimation(null, Vector3.One, 0.1f, Ease.Linear, () => ended += "missing");
        game.Wait(0.5f);
        Near(2, 3, block.Position);
        game.Wait(0.5f);
        Assert.Equal("yx", ended);
    });

    /// <summary>
    /// The points are set after the script is added, so the flight must not read them too early.
    /// </summary>
    [Fact]
    public void ACoinFliesBetweenThePointsItWasGivenAfterSpawning() => Fresh.RunEmpty(game =>
    {
        var landings = 0;
        var coin = Stage.Add(Block()).Add(new CoinsAnimationScript());
        (coin.StartPosition, coin.EndPosition) = (new Vector3(2, 0, 0), new Vector3(2, 4, 0));
        coin.m_CoinsAnimationAction = () => landings++;
        game.Step(44);
        // The coin was spawned at x = 0, so x = 2 shows that it has gone to its start; the exact
        // tuple also requires that it has not landed yet.
        Assert.Equal((2f, 0), (coin.GameObject.Position.X, landings));
        game.Step(30);
        Near(2, 4, coin.GameObject.Position);
        Assert.Equal(1, landings);
    });

    /// <summary>
    /// The child stands at 3 - 1 = 2, 3 in the world. The recorded startPos is that world position,
    /// whereas endPos counts from the parent: 3 + 1 gives 4, 4. The way back has to end at 2, 3
    /// again.
    /// </summary>
    [Fact]
    public void EntrancesGoBackToWhereTheyBeganEvenUnderAMovedParent() => Fresh.RunEmpty(game =>
    {
        var completions = 0;
        var move = new GameObjAnimationScript { endPos = new(1, 1, 0), goToEndPos = true, animationDuration = 0.5f };
        var grow = new ScaleAnimationScript { m_StartScale = new(0.2f), Completed = () => completions++ };
        var slide = new RectTransformAnimationScript { m_StartPosition = new(-300, 0, 0) };
        Stage.Add(Block().At(3, 3).Child(Block().At(-1, 0).With(move).With(grow), out var block));
        var panel = OnCanvas(Panel().With(slide));
        game.Wait(1);
        Near(2, 3, move.startPos);
        Near(4, 4, block.Position);
        Near(1, 1, block.LocalScale);
        Near(0, 0, panel.Rect.AnchoredPosition);

        move.AnimMethod(toEnd: false, isUiElement: false);
        grow.AnimateToInitialPosition();
        slide.AnimateToInitialPosition();
        game.Wait(1);
        Near(2, 3, block.Position);
        Near(0.2f, 0.2f, block.LocalScale);
        Near(-300, 0, panel.Rect.AnchoredPosition);
        // Only the entrance reports completion; the return to the start scale does not.
        Assert.Equal(1, completions);
    });

    /// <summary>
    /// The pop waits 0.5 s and then lasts 0.5 s. The checks fall at 0.4 s, before it starts, at 0.9
    /// s, shortly before it ends, and at 1.6 s, when the child is out at its own 0.7 scale.
    /// </summary>
    [Fact]
    public void ASolutionPanelPopsInBeforeItsChildren() => Fresh.RunEmpty(game =>
    {
        var popped = false;
        var pop = new levelGridAnimations { isThisSoluctionPanel = true, animInvokeTime = 0.5f, animDuration = 0.5f };
        pop.AnimationCompletedEvent = () => popped = true;
        var panel = Stage.Add(Block().Child(Block().Scaled(0.7f), out var word).With(pop));
        game.Wait(0.4f);
        Near(0, 0, panel.LocalScale);
        game.Wait(0.5f);
        Assert.False(word.ActiveSelf || popped);
        game.Wait(0.7f);
        Assert.True(word.ActiveSelf && popped);
        Near(0.7f, 0.7f, word.WorldScale);
    });

    [Fact]
    public void AnImageRestsAtItsDistanceFromTheBordersHoweverItIsAnchored() => Fresh.RunEmpty(_ =>
    {
        // Nine anchors, row by row: 5 gives (2, 1) / 2 = (1, 0.5). The division of the ints comes
        // first and drops the remainder, and the enum's values have to follow the same order.
        for (var anchor = 0; anchor < 9; anchor++)
        {
            foreach (var far in new[] { false, true })
            {
                var script = AtBorders(far);
                var pinned = Panel(100, 200).Scaled(2).Pinned(new Vector2(anchor % 3, anchor / 3) / 2);
                var area = OnCanvas(pinned.With(script), CanvasMode.Overlay).Rect.WorldBounds;
                // Measured on the bounds as drawn, 200 by 400 after the scale of 2, so the
                // distances must take scale into account.
                Near(10, 20, far ? Screen.Size - area.Max : area.Min);
                Assert.Equal((AnchorPoints)anchor, script.DetectedAnchor);
            }
        }
    });

    /// <summary>
    /// Placed on the x axis only, the panel rests at -(10 + 100 / 2) = -60 from the right edge and
    /// keeps the 70 of its start on y.
    /// </summary>
    [Fact]
    public void APlacedImageSlidesInFromItsStartAndCanSlideOutAgain() => Fresh.RunEmpty(game =>
    {
        var script = AtBorders(far: true);
        var corners = script.settingUiOnCorners;
        (corners.enableAnimation, corners.enableUsingStartPos, corners.enableSettingOnYAxis) = (true, true, false);
        (corners.startPos, corners.animDuration) = (new Vector3(300, 70, 0), 0.5f);
        var rect = OnCanvas(Panel().Pinned(Anchor.Right).With(script)).Rect;
        Near(300, 70, rect.AnchoredPosition);
        game.Wait(0.5f);
        Near(-60, 70, rect.AnchoredPosition);
        script.PositionAnimMethod(toStart: true);
        game.Wait(0.5f);
        Near(300, 70, rect.AnchoredPosition);
    });

    /// <summary>
    /// The count of entrances carries over from one panel to the next.
    /// </summary>
    [Fact]
    public void JustOnceEntrancesAreSkippedAfterTheNinth() => Fresh.RunEmpty(game =>
    {
        var played = 0;
        for (var i = 1; i <= 10; i++)
        {
            var button = new Button { Interactable = false };
            var panel = OnCanvas(Panel().With(button).With(new UiAnimationScript
            {
                enableScaling = true,
                scalingJustOnce = true,
                scaleSettings = new(Vector3.Zero, Vector3.One, 0.2f),
                TodoListAfterAnimationComplete = () => played++,
            }));
            game.Step();
            // The button starts disabled. On the first nine panels it is still so during the
            // entrance, while the tenth, which skips it, is usable after one step.
            Assert.Equal(i == 10, button.Interactable);
            game.Wait(0.2f);
            Assert.True(button.Interactable);
            Near(1, 1, panel.LocalScale);
        }

        // The skipped entrance does not run its completion callback either.
        Assert.Equal(9, played);
    });

    /// <summary>
    /// Gives the far corner, right and up, or the near one, left and down. The inner braces have no
    /// new, so they fill in the settings object that the script already holds.
    /// </summary>
    private static UiAnimationScript AtBorders(bool far) => new()
    {
        enableSettingUiToScreenCorners = true,
        settingUiOnCorners =
        {
            enableSettingOnXAxis = true,
            placementOnXAxis = far ? HorizontalPosition.Right : HorizontalPosition.Left,
            distanceFromBorderOnXAxis = 10,
            enableSettingOnYAxis = true,
            placementOnYAxis = far ? VerticalPosition.Up : VerticalPosition.Down,
            distanceFromBorderOnYAxis = 20,
        },
    };
}
