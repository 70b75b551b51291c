/*
 * Plays to a real circle for the first picture, then uses a CircleRig to show chosen words without
 * playing to their levels. The rig's circles come first, and its word-search boxes last.
 */
namespace Tavimo.Playtest;

/// <summary>A swipe on the game screen, then circles of every size, hints and the word search's boxes.</summary>
public sealed class CircleTour : IGalleryTour
{
    public string[] Settings => ["CurrentTavimoGameMode=Default"];

    public void Walk(GameRun game, Action<string> shoot)
    {
        new AutoPlayer(game).PlayUntil(() => CircleSolver.IsReady);
        // Leaves out the last letter and holds the rest, so the picture shows an unfinished swipe.
        CircleSolver.PathFor(GameManager.GM_Instance.CurrentWord!.Letters)[..^1].ForEach(game.Press);
        game.Wait(0.5f);
        shoot("circle-swipe");
        game.Release();

        var rig = new CircleRig(game);
        foreach (var word in new[] { "OX", "PLANT", "BLANKET", "MOUNTAIN" })
        {
            rig.Show(word);
            TwoLettersPowerUpScript.m_TwoLettersPowerUpAction?.Invoke();
            // Just over half the word: PLANT gives 5 / 2 + 1 = 3 letters and MOUNTAIN 5, while OX
            // is traced whole.
            rig.Trace(Spelling.LettersOf(word)[..(word.Length / 2 + 1)]);
            game.Wait(0.5f);
            shoot($"circle-{word.Length}");
            game.Release();
        }

        rig.ShowWordSearch("CUP", "SOFA");
        shoot("boxes-two-words");
        rig.ShowWordSearch("WINDOW", "TABLE", "MIRROR", "CUSHION");
        shoot("boxes-four-words");
    }
}
