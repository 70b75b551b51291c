namespace Tavimo.Tests;

public class MonkeyTests
{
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
            canvas.Child(Patch("Close").Sized(120, 120).With(new Button { Interactable = screen != "button switched off" }));
        }

        if (screen.Contains("cover", StringComparison.Ordinal))
        {
            canvas.Child(Patch("Cover").Stretched(0));
        }

        game.Step();
        Assert.Equal(offers, Monkey.OffersSomething());
    });

    private static GameObject Patch(string name) =>
        new GameObject(name).With(new Image { Sprite = Sprite.Solid, Color = Color.White });
}
