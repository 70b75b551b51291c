/*
 * Checks the components that fit sprites and panels to the screen: pinning to edges, scaling to a
 * share of the view, and separate settings for portrait and landscape. The first two tests run
 * tables of cases on one stage, adding a block for each case and reading it after some game time.
 * Their numbers come from a portrait view 5.625 wide and 10 high, so its edges lie at 2.8125 and 5
 * from the centre.
 */
using static Tavimo.Tests.Props;

namespace Tavimo.Tests;

public class FittingTests
{
    /// <summary>
    /// An axis that is not enabled keeps its start, 7 or 9. To the right, 2.8125 - 0.5 less 1 for
    /// the block is 1.3125, or 1.8125 when only half of that is taken off. Upwards the distance
    /// counts outwards and NoSprite changes nothing: 5 - 1 + 0.2 = 4.2.
    /// </summary>
    [Fact]
    public void SpritesArePinnedToTheEdges() => Fresh.RunEmpty(game =>
    {
        (SpritePlacement Placement, float X, float Y)[] cases =
        [
            (new() { HorizontalEnable = true, Right = true, Distance = 0.5f }, 1.3125f, 9),
            (new() { HorizontalEnable = true, Right = true, Distance = 0.5f, SpriteSizeTohalf = true }, 1.8125f, 9),
            (new() { HorizontalEnable = true, Distance = 0.5f, NoSprite = true }, -2.3125f, 9),
            (new() { VerticalEnable = true, Up = true, DistanceY = 0.2f, NoSprite = true }, 7, 4.2f),
            (new() { VerticalEnable = true, DistanceY = 0.2f }, 7, -4.2f),
            (new() { VerticalEnable = true, setPosManual = true }, 7, -4),
            (new() { VerticalEnable = true, AnimateTheGameObj = true, AnimationDuration = 0.5f }, 7, -4),
        ];
        foreach (var (placement, x, y) in cases)
        {
            var block = Stage.Add(Block().At(7, 9).With(placement));
            // As long as the animated case takes, so it has arrived when it is read.
            game.Wait(0.5f);
            Near(x, y, placement.Pos);
            Near(7, 9, placement.DefaultPosition);
            // With setPosManual the place is worked out in Pos, but the block itself stays at 9.
            Near(x, placement.setPosManual ? 9 : y, block.Position);
        }
    });

    /// <summary>
    /// ClipX alone uses the X factor for both axes, and diff is subtracted from the result, 5 - 1 =
    /// 4. When both flips are set only X turns negative, while IsflipY alone does turn Y.
    /// </summary>
    [Fact]
    public void SpritesAreStretchedToTheirShareOfTheScreen() => Fresh.RunEmpty(game =>
    {
        // A sprite of 1.125 by 5 units fills the screen at a scale of 5 by 2.
        (Component Fitter, float X, float Y)[] cases =
        [
            (new cliping(), 5, 2),
            (new cliping { ClipX = true }, 5, 5),
            (new cliping { ClipX = true, ClipY = true, ResizeTwice = true }, 2.8f, 2.8f),
            (new cliping { loadingSetInEnable = true }, 5, 2),
            (new cliping { OneWayCliping = true, ResizeHalf = true }, 1, 2),
            (new cliping { OneWayCliping = true, ClipX = true, Isdiff = true, diff = 1 }, 4, 4),
            (new cliping { OneWayCliping = true, canvas = true }, 1, 1),
            (new cliping { ResizeHalf = true, Truehalf = true }, 2.5f, 1),
            (new cliping { ShapeFixedX = true }, 0.4f, 1.5f),
            (new cliping { ClipingYHalf = true }, 2, 2),
            (new SpriteCustomScale { X = 0.5f, Y = 2, IsflipX = true, IsflipY = true }, -2.5f, 4),
            (new SpriteCustomScale { XequalY = true, setInStart = true, IsflipY = true }, 5, -5),
            (new SpriteCustomScale { XequalY = true, XequalYSetToOneIfGreather = true }, 1, 1),
        ];
        foreach (var (fitter, x, y) in cases)
        {
            // The starting scale of 3 must not show in any result: fitting replaces the scale and
            // does not multiply it.
            var block = Stage.Add(Block(1.125f, 5).Scaled(3).With(fitter));
            game.Step();
            Near(x, y, block.LocalScale);
        }

        // Without a sprite there is no size to fit, so both components must leave the scale alone.
        var blank = Stage.Add(new GameObject("Blank").Scaled(3).With(new cliping()).With(new SpriteCustomScale()));
        Near(3, 3, blank.LocalScale);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachOrientationGetsItsOwnSettings(bool landscape)
    {
        using var install = new Install { Landscape = landscape };
        install.RunEmpty(game =>
        {
            var placed = Stage.Add(Block().With(new SpritePlacement
            {
                EnableOrientationSettings = true,
                VerticalEnable_Portrait = true,
                HorizontalEnable_Landscape = true,
                Landscape_Right = true,
            }));
            // In portrait the panel is stretched between its side anchors, and insets of 30 and 50
            // leave 1000. Its height is the 50 from m_Width_Height, so the 999s must have no
            // effect.
            var framed = OnCanvas(Panel().With(new TVMRectTransformOrientation
            {
                LandscapeSettings = new() { m_Width_Height = new Vector2(300, 80) },
                PortraitSettings = new()
                {
                    m_Width_Height = new Vector2(0, 50),
                    m_AnchorsMin = Anchor.Left,
                    m_AnchorsMax = Anchor.Right,
                    m_EnableOffSetSettings = true,
                    m_EnableSettingLeftAndRight = true,
                    m_OffSetMin = new Vector2(30, 999),
                    m_OffSetMax = new Vector2(-50, 999),
                },
            }));
            // Keys are aspect ratios written as text. Portrait, 0.5625, is listed twice and the
            // later entry wins, giving 3.
            var shifted = OnCanvas(Panel().With(new UnlockGameBlurScript
            {
                SettingYPosList = [new("0.5625", 1), new("1.7777778", 2), new("0.5625", 3), new("0.75", 4)],
            }));
            // Added last, so the three objects are already on the stage when the detector starts.
            Stage.Add(new GameObject("Detector").With(new ScreenOrientationDetectorScript()));
            game.Step();
            Near(landscape ? 7.889f : 0, landscape ? 0 : -4, placed.Position);
            Near(landscape ? 300 : 1000, landscape ? 80 : 50, framed.Rect.Size);
            Assert.Equal(landscape ? 2 : 3, shifted.Rect.AnchoredY);
        });
    }
}
