/*
 * Checks the extents the camera announces, a camera glide and the background's fade between
 * pictures. Each test puts a few objects on an empty stage, lets frames or seconds pass, then
 * reads the components' public state. Handlers and static settings are put in place before the
 * objects that use them are added.
 */
using static Tavimo.Tests.Props;

namespace Tavimo.Tests;

public class CameraTests
{
    [Fact]
    public void TheExtentsAreTheFullWidthAndAreKnownWhenAnnounced() => Fresh.RunEmpty(game =>
    {
        var announced = Vector2.Zero;
        // Subscribed before the camera is added, or the announcement could be missed. The extents
        // reach a full 5.625 to each side of the centre.
        CameraScript.CameraStartSetupAction += () => announced = new(CameraScript.CameraMin, CameraScript.CameraMax);
        Stage.Add(new GameObject("Camera").With(new Camera()).With(new CameraScript()));
        game.Step();
        Near(-5.625f, 5.625f, announced);
    });

    /// <summary>
    /// Speed alone sets the length of a glide, not distance: speed 1 takes 60 frames, and speed 7
    /// takes 60 / 7, about 8.6, so 9. Only Y is checked one frame early, since X starts at 0 in two
    /// of the cases.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1, 60)]
    [InlineData(0, -100, 7, 9)]
    [InlineData(3, 10, 1, 60)]
    public void AGlideEndsAtTheOrigin(float x, float y, float speed, int frames) => Fresh.RunEmpty(game =>
    {
        var glide = new CameraTransitionScript { m_AnimCurve = Curve.Constant(speed) };
        var camera = Stage.Add(Block().At(x, y).With(glide));
        game.Step(frames - 1);
        Assert.NotEqual(0, camera.Position.Y);
        game.Step();
        Assert.Equal(new Vector3(0, 0, -10), camera.Position);
    });

    [Theory]
    [InlineData(false, 10.24f)]
    [InlineData(true, 17.778f)]
    public void TheBackgroundCoversTheScreenAndFadesOnlyToANewPicture(bool landscape, float side)
    {
        using var install = new Install { Landscape = landscape };
        install.RunEmpty(game =>
        {
            Resources.ProvideSprites("LocationBGs/Test", name => new Sprite(name, new Vector2(2048), _ => { }));
            TavimoPlayerPerfs.GameCurrentLocation = "TestA";
            Stage.Add(new GameObject("Background")
                .With(new SpriteView(), out var main)
                .Child(new GameObject("Next").With(new SpriteView { Alpha = 0 }, out var next))
                .With(new BackgroundScript { m_SecondSpriteRendererRef = next }));
            Show("TestA");
            Assert.Equal(("A", 1f, 0f), (main.Sprite?.Name, main.Alpha, next.Alpha));
            Near(side, side, main.Bounds.Size);

            // Half a second stops inside the fade, while both pictures are visible. Asking for B
            // again must let it finish, not start over.
            Show("TestB");
            Assert.Equal(("A", "B"), (main.Sprite?.Name, next.Sprite?.Name));
            Assert.InRange(next.Alpha, 0.5f, 0.99f);
            Near(side, side, next.Bounds.Size);
            Show("TestB");
            Assert.Equal(("B", 1f, 0f), (main.Sprite?.Name, main.Alpha, next.Alpha));

            // C is still fading in when D is asked for without animation, so D must replace both
            // at once.
            Show("TestC");
            Show("TestD", animate: false);
            Assert.Equal(("D", 1f, 0f), (main.Sprite?.Name, main.Alpha, next.Alpha));

            void Show(string location, bool animate = true)
            {
                BackgroundScript.m_BackgroundScriptAction!(location, animate);
                game.Wait(0.5f);
            }
        });
    }
}
