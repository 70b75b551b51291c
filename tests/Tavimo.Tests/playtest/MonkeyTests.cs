/*
 * Checks the random-input playtester and the two helpers it leans on. One test runs it from a
 * fixed seed, one builds tiny canvases to see when a screen counts as a dead end, and one confirms
 * that its prepared saves really open where they claim to.
 */
using Brickle.Data;

namespace Tavimo.Tests;

public class MonkeyTests
{
    [Fact]
    public void RandomPointerEventsUnderEverySwitchMeetNoErrorAndNoDeadEnd() =>
        Assert.EndsWith("no error", Monkey.Run(new PlaytestOptions { Seed = 5, Count = 6000 }));

    [Theory]
    [InlineData("live button", true)]
    [InlineData("button switched off", false)]
    [InlineData("button under a cover", false)]
    [InlineData("cover alone", false)]
    public void AScreenIsADeadEndWhenNothingOnItCanBePressed(string screen, bool offers) => Fresh.RunEmpty(game =>
    {
        Stage.Add(new GameObject("Camera").With(new Camera()));
        var canvas = Stage.Add(new GameObject("Canvas").With(new Canvas()));
        if (screen != "cover alone")
        {
            // The switched-off case still adds the button, so a button that is visible but not
            // interactable must count as nothing to press.
            canvas.Child(Patch("Close").Sized(120, 120).With(new Button { Interactable = screen != "button switched off" }));
        }

        if (screen.Contains("cover", StringComparison.Ordinal))
        {
            canvas.Child(Patch("Cover").Stretched(0));
        }

        game.Step();
        Assert.Equal(offers, Monkey.OffersSomething());
    });

    [Fact]
    public void SomeInstallsBeginAtAStackedPartThatEndsALevelStandsInOneAndBeginsOne()
    {
        List<string> seen = [];
        foreach (var place in Monkey.Places.Skip(1))
        {
            // A place needs two runs of one install: the first writes the save, the second starts
            // the game from it.
            using var install = new Install();
            install.RunEmpty(_ => Monkey.Save(place));
            install.Run(game =>
            {
                new AutoPlayer(game).PlayUntil(() => StackSolver.IsReady);
                var (manager, (level, part)) = (GameManager.GM_Instance, AutoPlayer.Place);
                Assert.Equal((place.Level, place.Part), (level, part));
                Assert.Equal(TavimoModes.brickle, manager.GetCurrentGameMode());
                Assert.Equal(place.Stacks, BrickleProgression_Tavi.CurrentLevelIndex + 1);
                var last = manager.Level!.m_RoomData.Count - 1;
                // The last part is tested first, so a level with a single part reports "last" and
                // not "first".
                seen.Add(part == last ? "last" : part == 0 ? "first" : "middle");
            });
        }

        Assert.Equal(["last", "middle", "first"], seen);
    }

    private static GameObject Patch(string name) =>
        new GameObject(name).With(new Image { Sprite = Sprite.Solid, Color = Color.White });
}
