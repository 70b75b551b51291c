/*
 * Checks that screens are laid out for portrait and for landscape, with the expected numbers given
 * per orientation. The first test reads the start screen after one step and then follows the home
 * screen as it slides into place. The second plays a level up to its pop-up background and on to
 * the continue button, checking positions, sizes and sprites on the way.
 */
using Tavimo.Scenes;
using static Tavimo.Tests.Props;
using static Tavimo.Tests.TestLevels;

namespace Tavimo.Tests;

public class ScreenFittingTests
{
    [Theory]
    [InlineData(false, 605, -560, 900)]
    [InlineData(true, 340, -350, 660)]
    public void TheStartIsLaidOutForTheOrientationAndTheHomeScreenRisesIntoPlace(
        bool landscape, float splashY, float barY, float iconSize)
    {
        using var install = new Install { Landscape = landscape };
        install.Run(game =>
        {
            game.Step();
            Assert.Equal(splashY, game.Find("Splash").Rect.AnchoredY);
            // The bar keeps its width of 720 in both orientations; only its height on the screen
            // changes.
            Assert.Equal((barY, 720f), (game.Find("Bar").Rect.AnchoredY, game.Find("Bar").Rect.SizeDelta.X));
            Assert.Equal(new Vector2(iconSize), game.Find("Icon").Rect.SizeDelta);

            game.WaitForScene(TavimoVariables.HomeSceneName);
            var camera = Camera.Main.GameObject;
            // Read before the wait, as the starting point for the comparison at the end.
            var logo = game.Find("Logo").ScreenPosition.Y;
            Assert.InRange(camera.Position.Y, 0.05f, 0.8f);
            game.Wait(0.5f);
            Assert.Equal(new Vector3(0, 0, -10), camera.Position);
            // The camera sinks from slightly above to its resting place, which makes the logo rise
            // on the screen.
            Assert.True(game.Find("Logo").ScreenPosition.Y > logo + 5);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStreakTheRoomsDimAndTheTilesAreFittedOnTheGameScreen(bool landscape)
    {
        using var install = new Install { Landscape = landscape };
        install.Run(game =>
        {
            var player = Open(game, Row(1, "Kitchen", "Pan", "POT"));
            var streak = game.Find("Streak");
            Near(landscape ? -4.4f : 0, landscape ? -1.4f : 0.95f, streak.Position);
            Assert.Equal(landscape ? 1.4f : 1, streak.LocalScale.X);

            player.PlayUntil(() => game.Shows("PopUpBackground"));
            // The camera gives half extents, so they are doubled to get the whole view that the
            // dimming has to cover.
            var view = 2 * new Vector2(Camera.Main.HalfWidth, Camera.Main.HalfHeight);
            var dim = game.Find("PopUpBackground").Get<SpriteView>().Bounds;
            Near(view.X, view.Y, dim.Size);
            Near(0, 0, dim.Center);

            player.PlayUntil(() => game.Shows("ContinueButton"));
            Near(landscape ? -3.55f : 0, landscape ? -0.3f : 0.3f, game.Find("Decorations/Rays").Position);
            var tile = Stage.All<LC_RoomScript>().First().GameObject;
            // Same compares references, so Kit.Art has to hand out one sprite object per path. The
            // tile itself carries the gold rim and its child the plain one.
            Assert.Same(Kit.Art("Art/LevelComplete/GoldRim"), tile.Get<SpriteView>().Sprite);
            Assert.Same(Kit.Art("Art/LevelComplete/Rim"), tile.FindChild("Rim")!.Get<SpriteView>().Sprite);
        });
    }
}
