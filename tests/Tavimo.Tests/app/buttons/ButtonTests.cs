/*
 * Checks how the kinds of buttons answer the pointer: when they act, how they squeeze, and what
 * keeps them from acting. The sprite button tests call AddInput first, and each test then presses,
 * releases, clicks or moves the pointer through the game and lets time pass. Actions are counted
 * or written to a string, so a missing, doubled or misdirected one shows. The last two tests
 * follow idle scale loops, whose linear ease makes the expected size easy to work out from the
 * time passed.
 */
using Tavimo.Scenes;
using static Tavimo.Tests.Props;

namespace Tavimo.Tests;

public class ButtonTests
{
    /// <summary>
    /// The squeeze takes 0.1 off the button's own 1.2, and the action comes at step 29, not at 28.
    /// </summary>
    [Fact]
    public void AHeldSpriteButtonSqueezesAndActsOnceHalfASecondLater() => Fresh.RunEmpty(game =>
    {
        AddInput();
        var acted = "";
        var button = SpriteButton("Back", () => acted += "b").Scaled(1.2f);
        // Stands beside the pressed button; an "s" in the result would mean that a press reached
        // the wrong one.
        SpriteButton("Settings", () => acted += "s").At(2, 0);
        game.Press(button.ScreenPosition);
        game.Step(14);
        Near(1.1f, 1.1f, button.LocalScale);
        game.Step(14);
        Assert.Equal("", acted);
        game.Step();
        Assert.Equal("b", acted);
        Near(1.2f, 1.2f, button.LocalScale);

        // Holding on and letting go adds nothing; the second "b" comes from the new click.
        game.Wait(2);
        game.Release();
        game.Click(button);
        game.Wait(1);
        Assert.Equal("bb", acted);
    });

    /// <summary>
    /// Each row sets up one obstacle. Skipping the gate helps against being offline, but not
    /// against a tutorial or a swipe in progress.
    /// </summary>
    [Theory]
    [InlineData("offline", false, false)]
    [InlineData("settings", false, false)]
    [InlineData("offline", true, true)]
    [InlineData("intro", true, false)]
    [InlineData("hint", true, false)]
    [InlineData("bonus", true, false)]
    [InlineData("swipe", true, false)]
    public void OnlyTheGateCanBeSkipped(string obstacle, bool skipGate, bool acts) => Fresh.RunEmpty(game =>
    {
        AddInput();
        var acted = false;
        var button = SpriteButton("Back", () => acted = true);
        button.Get<TVMButtonScript>().m_SkipCheckingPlayerInteraction = skipGate;
        // Has to follow AddInput, which switches the connection on.
        InternetScript.IsInternetConnectionActive = obstacle != "offline";
        TVMSettingsPanelScript.m_IsSettingsPopUpActive = obstacle == "settings";
        IntroTutorial.IsIntroTutorialActive = obstacle == "intro";
        HintTutorial.IsTutorialActive = obstacle == "hint";
        BonusTutorial.IsBonusTutorialActive = obstacle == "bonus";
        LineScriptManager.IsPlayerDrawingTheLine = obstacle == "swipe";
        game.Click(button);
        game.Wait(1);
        Assert.Equal(acts, acted);
    });

    /// <summary>
    /// The three counts are the forwarded click, the press whose release is missed, and the
    /// ordinary click after it.
    /// </summary>
    [Fact]
    public void AForwardedClickOrAMissedReleaseDoesNotSwallowTheNextPress() => Fresh.RunEmpty(game =>
    {
        AddInput();
        var count = 0;
        var button = SpriteButton("Claim", () => count++);
        var forwarder = OnCanvas(Panel().Pinned(Anchor.Top, y: -100)
            .With(new Button { Clicked = () => button.Get<TVMButtonScript>().ButtonMethod(button) }));
        game.Click(forwarder);
        game.Wait(1);
        game.Press(button.ScreenPosition);
        game.Wait(1);
        // Switched off during the release, the button cannot see the pointer go up, and the step
        // after it returns lets it notice.
        button.SetActive(false);
        game.Release();
        button.SetActive(true);
        game.Step();
        game.Click(button);
        game.Wait(1);
        Assert.Equal(3, count);
    });

    [Fact]
    public void ASpringyButtonActsOnAClickEvenAtItsRimButNotWhenDraggedOff() => Fresh.RunEmpty(game =>
    {
        var count = 0;
        var spring = new ButtonAnimationScript { downAnimDuration = 0.5f, ObjectToTrigger = () => count++ };
        var button = OnCanvas(Panel(400, 200).With(new BoxCollider()).With(spring));
        game.Click(button);
        game.Wait(1);
        Near(1, 1, button.LocalScale);

        // Half the width is 200, so this point lies 5 inside the edge. At 0.9 the half is 180 and
        // the pointer is outside the shrunken button, yet the release must still count.
        game.Press(button.ScreenPosition + new Vector2(195, 0));
        game.Wait(1);
        Near(0.9f, 0.9f, button.LocalScale);
        game.Release();
        game.Wait(1);
        Assert.Equal(2, count);

        // The release comes at the corner of the screen, away from the button, so the count stays
        // at 2.
        game.Swipe(button.ScreenPosition, Vector2.Zero);
        game.Wait(1);
        Assert.Equal(2, count);
    });

    /// <summary>
    /// The squeeze is a share of the standing size: 0.5 * 0.94 = 0.47.
    /// </summary>
    [Fact]
    public void AKitButtonGivesFromTheSizeItStandsAtButNotThroughWhatCoversIt() => Fresh.RunEmpty(game =>
    {
        var clicks = 0;
        var button = OnCanvas(Kit.Button("Small", Picture(200, 100), () => clicks++).Scaled(0.5f));
        game.Press(GameRun.CenterOf(button));
        game.Step(4);
        Near(0.47f, 0.47f, button.LocalScale);
        game.Release();
        game.Wait(0.5f);
        Near(0.5f, 0.5f, button.LocalScale);
        Assert.Equal(1, clicks);

        // Added later and larger than the button, it takes the press, so there is neither a
        // squeeze nor a click.
        OnCanvas(Panel(400, 400));
        game.Press(GameRun.CenterOf(button));
        game.Step(4);
        Near(0.5f, 0.5f, button.LocalScale);
        game.Release();
        game.Wait(0.5f);
        Assert.Equal(1, clicks);
    });

    /// <summary>
    /// Both stop at 1.5 though the pointer is over one alone. The 0.75 s afterwards take them up to
    /// 2 in 0.5 s and back down to 1.75.
    /// </summary>
    [Fact]
    public void IdleLoopsThatShareAnIdHoldStillUnderThePointerAndAllGoOnAfter() => Fresh.RunEmpty(game =>
    {
        var (hovered, twin) = (Pulsing(0), Pulsing(300));
        game.Wait(0.5f);
        game.MoveTo(hovered.ScreenPosition);
        game.Wait(1);
        Near(1.5f, 1.5f, hovered.LocalScale);
        Near(1.5f, 1.5f, twin.LocalScale);
        game.MoveTo(Vector2.Zero);
        game.Wait(0.75f);
        Near(1.75f, 1.75f, hovered.LocalScale);
        Near(1.75f, 1.75f, twin.LocalScale);
    });

    /// <summary>
    /// The end scale multiplies the standing size, so the loop runs from 0.5 to 1: 0.625 after 0.25
    /// s, and 0.75 after another 0.25 s of being shown. The hidden half second does not count.
    /// </summary>
    [Fact]
    public void AHiddenButtonsLoopsWaitForItToShowAgainFromTheSizeItStoodAt() => Fresh.RunEmpty(game =>
    {
        var button = Pulsing(0).Scaled(0.5f);
        game.Wait(0.25f);
        button.SetActive(false);
        Near(0.625f, 0.625f, button.LocalScale);
        game.Wait(0.5f);
        Near(0.625f, 0.625f, button.LocalScale);
        button.SetActive(true);
        game.Wait(0.25f);
        Near(0.75f, 0.75f, button.LocalScale);
    });

    private static GameObject SpriteButton(string name, Action action) =>
        Stage.Add(Block(name: name).With(new BoxCollider()).With(new TVMButtonScript { m_Events = action }));

    /// <summary>
    /// The shared id ties these loops together, which the hover test relies on. One way takes a
    /// second, there and back two.
    /// </summary>
    private static GameObject Pulsing(float x) => OnCanvas(Panel().At(x, 0).With(new UIButtonAnimationScript
    {
        thisAnimId = "pulse",
        ScaleSettings =
        {
            enableScaleAnimation = true,
            endScale = new Vector3(2),
            scaleAnimationDuration = 1,
            scaleAnimationEase = Ease.Linear,
            scaleAnimationLoopType = LoopType.Yoyo,
            AnimationLoopCount = Tween.Forever,
        },
    }));
}
