/*
 * Checks how pointer input becomes press, hit, miss and release events. Listen adds the input
 * objects and gathers the events in one list. The tests then swipe or click and compare that list
 * with the order expected.
 */
using static Tavimo.Tests.Props;

namespace Tavimo.Tests;

public class MouseInputTests
{
    [Fact]
    public void ASwipeWithinOneFrameReportsEverythingItCrossesInOrder() => Fresh.RunEmpty(game =>
    {
        var heard = Listen();
        Stage.Add(Block(name: "A").At(-2, 0).With(new BoxCollider()));
        Stage.Add(Block(name: "B").With(new BoxCollider()));
        Stage.Add(Block(name: "C").At(2, 0).With(new BoxCollider()));
        game.Swipe(game.Find("A").ScreenPosition, game.Find("C").ScreenPosition);
        Assert.Equal(["down", "A", "miss", "B", "miss", "C", "up"], heard);
        Near(2, 0, MouseInput.MousePos);
        Assert.False(MouseInput.IsMouseButtonDown);
    });

    [Fact]
    public void APressThatBeginsOnUiIsNotSeenButOneThatEndsThereIs() => Fresh.RunEmpty(game =>
    {
        var (heard, popUp) = (Listen(), OnCanvas(Panel()).ScreenPosition);
        // A press that starts on the pop-up is ignored to its end, so even the release over open
        // ground is not heard.
        game.Swipe(popUp, Vector2.Zero);
        Assert.Empty(heard);
        game.Swipe(Vector2.Zero, popUp);
        Assert.Equal(["down", "miss", "up"], heard);
    });

    [Fact]
    public void AFailingListenerDoesNotKeepTheReleaseFromTheOthers() => Fresh.RunEmpty(game =>
    {
        // Handlers run in the order they were added, so this one throws before those of Listen get
        // their turn. In a plain invocation the exception would keep the release from them.
        MouseInput.MouseUpAction += () => throw new InvalidOperationException("Broken listener");
        var heard = Listen();
        game.Click(Vector2.Zero);
        game.Step(3);
        Assert.Single(game.TakeErrors());
        Assert.Equal(["down", "miss", "up"], heard);
    });

    /// <summary>The events as they come, with repeats left out.</summary>
    private static List<string> Listen()
    {
        var heard = new List<string>();
        AddInput();
        MouseInput.MouseDownAction += () => heard.Add("down");
        MouseInput.MouseUpAction += () => heard.Add("up");
        Raycast2DScript.m_RayCastHitAction += hit => Note(hit.Name);
        Raycast2DScript.m_RayCastNotHitAction += () => Note("miss");
        return heard;

        void Note(string what)
        {
            // Hits and misses can repeat while the pointer stays put, so just a change is noted:
            // A, A, miss, miss, B becomes A, miss, B.
            if (heard.LastOrDefault() != what)
            {
                heard.Add(what);
            }
        }
    }
}
