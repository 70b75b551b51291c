/*
 * Plays the rope scene, which the two settings at the end start directly in place of the hub. The
 * test lets the weight come to rest, cuts the rope with a swipe and then with clicks, and after
 * each cut compares the drawn line with the links that still hang from the top.
 */
namespace Tavimo.Tests;

public sealed class RopeTests
{
    [Fact]
    public void TheWeightHangsUntilTheRopeIsCutAndLaterCutsOnlyShortenTheLine() => Fresh.Run(
        game =>
        {
            game.WaitForScene("Rope");
            // A long wait, so that the swinging has died down and the resting height can serve as
            // the baseline for the fall.
            game.Wait(30);
            var (weight, line) = (game.Find("Weight"), game.Find("Line").Get<LineView>());
            var hanging = weight.Position.Y;
            Assert.InRange(line[0].Y - hanging, 11.5f, 12.6f);
            Assert.Equal(weight.Position.XY(), line[line.PointCount - 1]);

            // One quick stroke, with no event on the rope itself.
            var link = game.Find("Rope/4/Twine").ScreenPosition;
            game.Swipe(link - new Vector2(300, 0), link + new Vector2(300, 0));
            game.Wait(4);
            // Cutting link 4 leaves links 0 to 3 on the line, which is four points ending at link
            // 3 and no longer at the weight.
            Assert.Equal(4, line.PointCount);
            Assert.Equal(game.Find("Rope/3").Position.XY(), line[3]);
            Assert.InRange(hanging - weight.Position.Y, 1, 4);

            var links = game.Find("Rope").Children.Count;
            // This link is already below the first cut. It goes from the rope, but the line must
            // keep its four points.
            game.Click("Rope/6/Twine");
            Assert.True(game.Find("Rope").Children.Count < links);
            Assert.Equal(4, line.PointCount);

            // Cutting the topmost link leaves nothing to draw.
            game.Click("Rope/0/Twine");
            Assert.Equal(0, line.PointCount);

            game.Click("AgainButton");
            game.Step(2);
            Assert.Equal(11, game.Find("Rope").Children.Count);
        },
        "ActivateingGameDirectly_ChooseTheGameToLoadDirectly=none",
        "ActivateingGameDirectly_GameSceneName=Rope");
}
