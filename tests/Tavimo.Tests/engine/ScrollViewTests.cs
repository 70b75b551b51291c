/*
 * Checks a scroll view under flings, pulls past the end and the wheel. Stand builds the scene and
 * scrolls it to the top, each test feeds in pointer input and waits, and the content's position is
 * then compared with where it began or with the ends of its range. AssertStill closes the drag
 * tests by showing that the view has truly come to rest.
 */
using Tavimo.Scenes;

namespace Tavimo.Tests;

public class ScrollViewTests
{
    private static readonly Vector2 Middle = new(540, 960);

    [Fact]
    public void AFlingGlidesOnWithoutClickingAndComesToRest() => Fresh.RunEmpty(game =>
    {
        var (view, clicks) = (Stand(game), 0);
        view.Content.GameObject.Get<Button>().Clicked = () => clicks++;
        // The path drifts 35 sideways while rising 210. The content is as wide as the view, so the
        // sideways part must move nothing.
        game.Swipe([.. Enumerable.Range(0, 8).Select(step => Middle + new Vector2(5, 30) * step)]);
        var released = view.Content.AnchoredY;
        game.Wait(4);
        Assert.InRange(view.Content.AnchoredY, released + 150, view.Range.Max.Y);
        Assert.Equal((0, 0), (clicks, view.Content.AnchoredX));
        AssertStill(game);
    });

    [Fact]
    public void APullBeyondTheEndIsResistedAndSpringsBack() => Fresh.RunEmpty(game =>
    {
        var view = Stand(game);
        var top = view.Content.AnchoredY;
        game.Swipe(Middle, Middle - new Vector2(0, 400));
        // The finger went 400 down from the top end, but the content may follow by only 50 to 250.
        Assert.InRange(top - view.Content.AnchoredY, 50, 250);
        game.Wait(2);
        Assert.Equal(top, view.Content.AnchoredY);
        AssertStill(game);
    });

    /// <summary>
    /// The content overhangs the view by 2000. Going from 1 to 0.8 is 400 of that for 2.5 notches,
    /// so 160 a notch; -99 notches stop at 0.
    /// </summary>
    [Theory]
    [InlineData(-2.5f, true, 0.8f)]
    [InlineData(-99, true, 0)]
    [InlineData(3, true, 1)]
    [InlineData(-3, false, 1)]
    public void TheWheelScrollsUpToTheEnds(float notches, bool vertical, float position) => Fresh.RunEmpty(game =>
    {
        var view = Stand(game);
        view.Vertical = vertical;
        game.MoveTo(Middle);
        Pointer.EnqueueWheel(new Vector2(0, notches));
        game.Wait(2);
        Assert.Equal(position, view.NormalizedPosition.Y, 0.001f);
    });

    private static ScrollView Stand(GameRun game)
    {
        Stage.Add(Kit.MainCamera());
        // The inner Child call fills content before With reads its Rect, so these calls must keep
        // their order.
        Stage.Add(Kit.Canvas("Canvas", 0).Child(new GameObject("View").Sized(800, 1000).With(new Mask())
            .Child(new GameObject("Content").Sized(800, 3000).With(new Image()).With(new Button()), out var content)
            .With(new ScrollView { Content = content.Rect }, out var view)));
        view.NormalizedPosition = Vector2.UnitY;
        game.Step();
        return view;
    }

    private static void AssertStill(GameRun game)
    {
        // Drawing settles any redraw still asked for, so a request after the five steps can only
        // come from new movement.
        game.Draw(0.1f).Dispose();
        game.Step(5);
        Assert.False(Runtime.NeedsDrawing);
    }
}
