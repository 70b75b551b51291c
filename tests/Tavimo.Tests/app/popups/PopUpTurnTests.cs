/*
 * Checks whose turn it is when several pop-ups are activated: one nested in the pop-up that shows
 * opens at once, while a sibling waits for it to close. Each dialog carries an Opening, which
 * writes to the shared calls list when it is enabled. That list proves at the end what really
 * opened and in which order.
 */
using Tavimo.Scenes;

namespace Tavimo.Tests;

public class PopUpTurnTests
{
    [Fact]
    public void APopUpWaitsForTheOneThatShowsUnlessItIsInsideItAndOneClosedMeanwhileNeverOpens() =>
        Fresh.RunEmpty(game =>
    {
        var calls = new List<string>();
        Scene.Register("PopUps", () =>
        [
            Kit.MainCamera(),
            PopUp("First", calls).Child(PopUp("Inner", calls)),
            PopUp("Second", calls),
            PopUp("Third", calls),
        ]);
        Scene.Load("PopUps");
        game.Step();
        var (first, second, third) = (Root("First"), Root("Second"), Root("Third"));

        first.SetActive(true);
        second.SetActive(true);
        first.FindChild("Inner")!.SetActive(true);
        game.Wait(0.5f);
        Assert.Equal(
            (true, true, false),
            (game.Shows("First/Dialog"), game.Shows("Inner/Dialog"), game.Shows("Second/Dialog")));

        // Second withdraws before First closes, so the freed turn finds nobody waiting.
        second.SetActive(false);
        first.SetActive(false);
        game.Wait(0.5f);
        Assert.False(game.Shows("Second/Dialog"));
        second.SetActive(true);
        third.SetActive(true);
        game.Wait(0.5f);
        Assert.Equal((true, false), (game.Shows("Second/Dialog"), game.Shows("Third/Dialog")));

        // The scene ends while one waits: that one goes without ever opening.
        Scene.Register("Next", () => []);
        Scene.Load("Next");
        game.Step();
        // Second is listed once, for its later request alone, and Third not at all.
        Assert.Equal(["First open", "Inner open", "Second open"], calls);
    });

    private static GameObject PopUp(string name, List<string> calls) =>
        Kit.PopUp(name, Kit.Dialog(600, 400, Theme.Teal).With(new Opening(name, calls))).Inactive();

    /// <summary>
    /// Includes inactive objects, because the pop-ups are built inactive.
    /// </summary>
    private static GameObject Root(string name) =>
        Stage.Objects(includeInactive: true).First(node => node.Name == name);

    private sealed class Opening(string name, List<string> calls) : Component
    {
        protected override void OnEnable() => calls.Add($"{name} open");
    }
}
