using SkiaSharp;

namespace Tavimo.Tests;

public class RasterTests
{
    [Fact]
    public void ArtIsPaintedAgainOnlyAfterTenSecondsOfPlayOutOfSight() => Fresh.RunEmpty(game =>
    {
        var paints = new Dictionary<string, int>();
        var still = Counted("Still");
        var hidden = Counted("Hidden");
        hidden.GameObject.LocalPosition = new Vector3(2, 0, 0);
        DrawFrames(1);

        // A still screen draws nothing for a long while, and what it shows is kept.
        game.Wait(30);
        DrawFrames(120);
        Assert.Equal((1, 1), (paints["Still"], paints["Hidden"]));

        // However many frames are drawn meanwhile, art out of sight is kept for a few seconds of play.
        hidden.GameObject.SetActive(false);
        DrawFrames(700);
        hidden.GameObject.SetActive(true);
        DrawFrames(1);
        Assert.Equal((1, 1), (paints["Still"], paints["Hidden"]));

        hidden.GameObject.SetActive(false);
        game.Wait(11);
        DrawFrames(120);
        hidden.GameObject.SetActive(true);
        DrawFrames(1);
        Assert.Equal((1, 2), (paints["Still"], paints["Hidden"]));

        SpriteView Counted(string name)
        {
            paints[name] = 0;
            var sprite = new Sprite(name, new Vector2(100), canvas =>
            {
                paints[name]++;
                canvas.Clear(SKColors.Red);
            });
            return Stage.Add(new GameObject(name)).Add(new SpriteView { Sprite = sprite });
        }

        void DrawFrames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                using var picture = game.Draw(0.25f);
            }
        }
    });
}
