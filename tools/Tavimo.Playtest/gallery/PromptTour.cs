/*
 * Follows one emoji prompt from its first search to the next prompt. The AutoPlayer plays until
 * the puzzle's phase, the room part or the picture's frame shows that a moment has come, and a
 * wait tuned to the animation precedes each shot.
 */
namespace Tavimo.Playtest;

/// <summary>The emoji prompt: its first search, a name flying into its blank, and the picture of a finished prompt.</summary>
public sealed class PromptTour : IGalleryTour
{
    public string[] Settings => ["CurrentSelectedRoomsType=GenmojiMode"];

    public void Walk(GameRun game, Action<string> shoot)
    {
        var player = new AutoPlayer(game);
        game.WaitForScene(TavimoVariables.HomeSceneName);
        player.PlayUntil(() => game.Shows("WordSearchCanvas") && game.Shows("PromptLabel"));
        game.Wait(3);
        shoot("prompt-intro");

        player.PlayUntil(() => SorvikGamePlay_Tavi.Instance.Phase == PuzzlePhase.Guessing);
        game.Wait(3.5f);
        shoot("prompt-guess");

        player.PlayUntil(() => SorvikGamePlay_Tavi.Instance.Phase == PuzzlePhase.Ending);
        // Kept short, because the name is in its blank soon after the phase changes.
        game.Wait(0.25f);
        shoot("prompt-flight");

        // Part indexes count from 0, so 1 is the second word; its search must be showing as well.
        player.PlayUntil(() => GameManager.GM_Instance.currentRoomPartIndex == 1 && game.Shows("WordSearchCanvas"));
        game.Wait(3);
        shoot("prompt-second-word");

        var prompt = GenmojiManager.GenmojiManagerInstance;
        player.PlayUntil(() => prompt.genmojiPromptImageFrame.ActiveSelf);
        game.Wait(0.5f);
        shoot("prompt-finished");
        // Adds to the half second above, so this shot comes 1.05 seconds after the frame appears.
        game.Wait(0.55f);
        shoot("prompt-letters-leaving");
        game.WaitUntil(() => prompt.genmojiContinueButton.IsRunning, what: "the Continue button");
        game.Wait(0.5f);
        shoot("prompt-picture");

        game.Click(prompt.genmojiContinueButton.GameObject);
        game.Wait(3);
        shoot("prompt-next");
    }
}
