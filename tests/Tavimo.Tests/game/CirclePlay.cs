using TVM.Core.Currency;

namespace Tavimo.Tests;

/// <summary>Moves and readings on the letter circle's screen.</summary>
public static class CirclePlay
{
    public static int Coins
    {
        get => CoinsScript.coinsScrInstance.TotalNumberOfCoinsPlayerCollected;
        set => CoinsScript.coinsScrInstance.SetCoinRewards(value - Coins);
    }

    /// <summary>The answer boxes, with a dot for an empty one.</summary>
    public static string Boxes =>
        string.Concat(GameManager.GM_Instance.m_WordBoxScriptRef.currentLetterBoxActive
            .Select(box => box.Get<LetterBoxScript>().Letter.PadRight(1, '.')));

    public static string Part(string part, string word, string bonusWords = "") =>
        TestLevels.Row(1, "Living_Room", part, word)
            .With(LevelColumn.BonusWords, bonusWords.Replace('/', ' ').ToLowerInvariant())
            .With(LevelColumn.ShownBonusWords, bonusWords);

    /// <summary>Plays up to the moment when the first word can be swiped.</summary>
    public static AutoPlayer Begin(GameRun game, params string[] rows)
    {
        var player = TestLevels.Open(game, rows);
        player.PlayUntil(() => CircleSolver.IsReady);
        return player;
    }

    public static void SwipeWord(this GameRun game, string word)
    {
        game.WaitUntil(() => CircleSolver.IsReady);
        game.Swipe(CircleSolver.PathFor(Spelling.LettersOf(word)));
    }

    /// <summary>Clicks, and waits for the squeeze to end.</summary>
    public static void Tap(this GameRun game, string button)
    {
        game.Click(button);
        game.Wait(0.6f);
    }

    /// <summary>The text that shows on or under an object; empty if that is hidden.</summary>
    public static string TextOn(this GameRun game, string name) =>
        game.Shows(name) ? game.Find(name).FindInChildren<TextMesh>()!.Text : "";
}
