/*
 * Plays a Telugu word whose letters take several characters, and checks that swiping, backing up
 * and hinting treat each as one letter in one box. It supplies its own level tables before the
 * game begins, then moves the pointer between letters found by their label.
 */
using static Tavimo.Tests.CirclePlay;

namespace Tavimo.Tests;

public class TeluguLettersTests
{
    [Fact]
    public void ALetterOfSeveralCharactersIsSelectedTakenBackAndHintedAsOne() => Fresh.Run(
        game =>
        {
            // Columns count from 0: 22 holds the letters split by dashes and 23 their number. The
            // dashes keep the characters of one letter together.
            var row = TestLevels.Row(1, "Living_Room", "Shelf", "పు_స్త_కం").With(22, "పు-స్త-కం").With(23, "3");
            foreach (var table in new[] { TavimoVariables.LevelFileName, TavimoVariables.LevelImageFileName })
            {
                // The second row, for another object, gives the game a part 1 to move on to once
                // the word is solved.
                Resources.ProvideText($"Levels/Telugu/ProductionLevels/{table}", $"header\n{row}\n{row.With(3, "Lamp")}");
            }

            Begin(game);
            Assert.Equal("...", Boxes);
            game.Press(At("పు"));
            game.Step(5);
            Assert.Equal("పు..", Boxes);
            // Passing over the empty centre means that each letter is entered afresh.
            game.MoveTo(Centre);
            game.MoveTo(At("స్త"));
            game.Step(5);
            Assert.Equal("పుస్త.", Boxes);
            game.MoveTo(Centre);
            game.MoveTo(At("పు"));
            game.Step(5);
            Assert.Equal("పు..", Boxes);
            game.Release();
            game.Wait(1);

            game.Tap("HintButton");
            Assert.Equal("పు..", Boxes);
            game.SwipeWord("పు-స్త-కం");
            game.WaitUntil(() => AutoPlayer.Place.Part == 1);
        },
        "defaultGameLanguage=Telugu");

    private static Vector2 Centre => GameManager.GM_Instance.m_CircleScriptRef.m_letterParentObjRef.ScreenPosition;

    private static Vector2 At(string letter) =>
        GameManager.GM_Instance.m_CircleScriptRef.m_letterParentObjRef.AllInChildren<LetterObjScript>()
            .First(each => each.m_LCurrentString == letter).GameObject.ScreenPosition;
}
