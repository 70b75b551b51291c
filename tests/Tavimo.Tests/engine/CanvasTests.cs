/*
 * Checks how objects on a canvas are laid out, layered, drawn and clicked, along with
 * re-parenting, grid layout and queued pointer input. Each test hands its body to Fresh.RunEmpty
 * and builds objects with Stage.Add; where layout, input or redraw requests matter, Step advances
 * the frames before the result is read. Results come from positions, from lists filled through a
 * Probe, or from pixels of a drawn picture. Screen positions count up from the bottom, picture
 * rows down from the top.
 */
using SkiaSharp;

namespace Tavimo.Tests;

public class CanvasTests
{
    private static readonly Vector2 Middle = new(540, 960);

    [Theory]
    [InlineData(CanvasMode.Camera)]
    [InlineData(CanvasMode.Overlay)]
    public void AnchoredElementsAreDrawnAndClickedAtTheSamePlace(CanvasMode mode) => Fresh.RunEmpty(game =>
    {
        var calls = new List<string>();
        // Off the origin, so a canvas in camera mode has to follow the camera to give the same
        // screen positions as an overlay.
        Stage.Add(new GameObject("Camera").At(3, 4).With(new Camera()));
        // The panel spans 100 to 980 across and 100 to 1820 up. The corner is centred on its top
        // right, at (980, 1820), so the mask leaves only the inner quarter of it.
        Stage.Add(new GameObject("Canvas").With(new Canvas { Mode = mode })
            .Child(Patch("Panel", Color.White).Stretched(100).With(new Mask())
                .Child(Patch("Corner", new Color(1, 0, 0)).Sized(200, 200).Pinned(Anchor.TopRight).With(new Probe("corner", calls)))));
        game.Step();
        // The probe has already noted its wake, enable and first frame; only pointer calls may
        // count from here.
        calls.Clear();
        Assert.Equal(0, Vector2.Distance(new Vector2(980, 1820), game.Find("Corner").ScreenPosition), 0.01f);

        // Inside the corner's square but right of the panel's edge at 980, so the mask must block
        // the click.
        game.Click(new Vector2(1000, 1800));
        // Pressed on the visible part but let go elsewhere, which is no click either.
        game.Swipe(new Vector2(960, 1800), Middle);
        Assert.Empty(calls);
        game.Click(new Vector2(960, 1800));
        Assert.Equal(["corner click"], calls);

        using var picture = game.Draw(1);
        // Row 120 from the top is height 1800, the row clicked above: 960 is the visible corner,
        // 1000 is masked away, 800 is bare panel.
        Assert.Equal([SKColors.Red, SKColors.Black, SKColors.White], new[] { 960, 1000, 800 }.Select(x => picture.GetPixel(x, 120)));
    });

    [Fact]
    public void SpritesAndCanvasesSortTogetherAndOnlyChangesAskForARedraw() => Fresh.RunEmpty(game =>
    {
        var sprite = Stage.Add(new GameObject("Sprite")).Add(new SpriteView { Sprite = Sprite.Solid, Color = new Color(0, 0, 1) });
        Stage.Add(new GameObject("Canvas").With(new Canvas { SortingOrder = 5 }).Child(Patch("Patch", new Color(1, 0, 0))));
        Assert.Equal(SKColors.Red, CenterPixel());
        sprite.SortingOrder = 6;
        Assert.Equal(SKColors.Blue, CenterPixel());

        // Writing values that are already set, moving the pointer and letting frames pass must not
        // ask for a redraw.
        sprite.SortingOrder = 6;
        sprite.GameObject.LocalScale = Vector3.One;
        game.MoveTo(Middle);
        game.Step(10);
        Assert.False(Runtime.NeedsDrawing);
        sprite.GameObject.LocalScale = Vector3.Zero;
        Assert.Equal(SKColors.Red, CenterPixel());

        // Needs a pending change: it asserts that a redraw is asked for, and its drawing settles
        // that request. The point is Middle halved, the centre at half scale.
        SKColor CenterPixel()
        {
            game.Step();
            Assert.True(Runtime.NeedsDrawing);
            using var picture = game.Draw();
            return picture.GetPixel(270, 480);
        }
    });

    [Fact]
    public void ReparentingKeepsTheWorldPlacement() => Fresh.RunEmpty(_ =>
    {
        var parent = Stage.Add(new GameObject("Parent").At(1, 2).Scaled(2).Turned(90));
        var child = Stage.Add(new GameObject("Child").At(1, 4));
        child.SetParent(parent);
        // The child sits (0, 2) from its parent. Turned back by 90 degrees that is (2, 0), and
        // halved by the parent's scale it is (1, 0).
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 0, 0), child.LocalPosition), 0.001f);
        Assert.Equal((new Vector3(0.5f), -90), (child.LocalScale, child.LocalAngle));
    });

    [Fact]
    public void AGridPlacesItsChildrenAgainOnlyWhenTheyChange() => Fresh.RunEmpty(game =>
    {
        var grid = Stage.Add(new GameObject("Grid").Sized(250, 0)
            .With(new GridLayout { Spacing = new Vector2(20), FitHeight = true })
            .Children(Enumerable.Range(0, 3).Select(i => Patch($"{i}", Color.White))));
        game.Step();
        // Neighbours stand 120 apart, 20 of it spacing. Two cells need 220 of the 250 width and
        // three would need 340, so the third wraps to a second row.
        Assert.Equal([new(-60, 60), new(60, 60), new(-60, -60)], grid.Children.Select(cell => cell.LocalPosition.XY()));

        // A cell moved by hand stays there, because the set of children is unchanged; removing one
        // below lays out the rest again, now as a single centred row.
        grid.Children[1].LocalPosition = Vector3.Zero;
        game.Step();
        Assert.Equal(Vector3.Zero, grid.Children[1].LocalPosition);

        grid.Children[0].Destroy();
        game.Step();
        Assert.Equal([new(-60, 0), new(60, 0)], grid.Children.Select(cell => cell.LocalPosition.XY()));
    });

    [Fact]
    public void NoClickIsLostAndAFlickMeetsEveryColliderOnItsWay() => Fresh.RunEmpty(game =>
    {
        var (presses, met) = (0, new List<string>());
        foreach (var x in new[] { -2, -1, 0, 1, 2 })
        {
            Stage.Add(new GameObject($"{x}").At(x, 0).With(new BoxCollider { Size = new Vector2(0.1f) }));
        }

        Stage.Add(new GameObject("Watcher").With(new Probe("", [])
        {
            EveryFrame = () => presses += Pointer.Pressed ? 1 : 0,
            EveryPointerSample = () => met.AddRange(Pointer.Held && Physics.TopAt(Pointer.WorldPosition) is { } hit ? [hit.GameObject.Name] : []),
        }));
        // Eight samples queued at once; each press must still be seen by a frame of its own.
        for (var click = 0; click < 4; click++)
        {
            Pointer.Enqueue(Vector2.Zero, held: true);
            Pointer.Enqueue(Vector2.Zero, held: false);
        }

        game.Step(8);
        // Only the two ends are queued, so the colliders between them are met only if the path is
        // sampled in between.
        Pointer.Enqueue(game.Find("-2").ScreenPosition, held: true);
        Pointer.Enqueue(game.Find("2").ScreenPosition, held: false);
        game.Step(2);
        // Four clicks and the flick's own press.
        Assert.Equal(5, presses);
        Assert.Equal(["-2", "-1", "0", "1", "2"], met.Distinct());
        Assert.False(Pointer.Held);
    });

    private static GameObject Patch(string name, Color color) =>
        new GameObject(name).With(new Image { Sprite = Sprite.Solid, Color = color });
}
