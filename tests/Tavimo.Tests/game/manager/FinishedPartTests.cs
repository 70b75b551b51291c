using Brickle.Data;
using static Tavimo.Tests.GridLevels;

namespace Tavimo.Tests;

public class FinishedPartTests
{
    /// <summary>
    /// Back is pressed, or the game closed, a tenth of a second after the release that solves a part. The stack is
    /// the second level's, whose words are CUP, TEA and MILK.
    /// </summary>
    [Theory]
    [InlineData("Brickle", false)]
    [InlineData("Brickle", true)]
    [InlineData("Sorvik", false)]
    [InlineData("Sorvik", true)]
    [InlineData("Word_Lanes", false)]
    [InlineData("Word_Lanes", true)]
    [InlineData("Circle", false)]
    [InlineData("Circle", true)]
    public void APartSolvedJustBeforeLeavingIsInTheRoomAfterwards(string mode, bool restart)
    {
        string[] rows =
        [
            mode switch
            {
                "Sorvik" => Search("Sofa", "PILLOW NAP"),
                "Word_Lanes" => Lanes("Sofa"),
                "Circle" => Circle("Sofa"),
                _ => TestLevels.Row(1, "Living_Room", "Sofa", "SOFA", mode),
            },
            Circle("Cat"),
        ];
        using var install = new Install();
        install.RunEmpty(_ =>
        {
            Stacks.Reach(2);
            TavimoPlayerPerfs.SorvikIntroTutorial = 1;
        });
        install.Run(game =>
        {
            var player = TestLevels.Open(game, rows);
            player.PlayUntil(() => mode switch
            {
                "Brickle" => StackSolver.Level is { WordsRemaining: [] },
                "Sorvik" => Stage.Find<SorvikGamePlay_Tavi>() is { Phase: PuzzlePhase.Ending },
                _ => AutoPlayer.Place.Part == 1,
            });
            game.Wait(0.1f);
            if (restart)
            {
                return;
            }

            // Back is not taken while a part ends; if it is, Play leads to where the player was.
            game.Click("TopBar/BackButton");
            game.Wait(1);
            if (Scene.Current == TavimoVariables.HomeSceneName)
            {
                game.Click("PlayButton");
                game.WaitForScene(TavimoVariables.GameSceneName);
            }

            Kept(game, mode);
        });
        if (restart)
        {
            install.Run(game =>
            {
                TestLevels.Open(game, rows);
                Kept(game, mode);
            });
        }
    }

    /// <summary>
    /// With no more play, the next part comes, the solved one stands in the room, and a stack counted once.
    /// </summary>
    private static void Kept(GameRun game, string mode)
    {
        game.WaitUntil(() => CircleSolver.IsReady);
        Assert.Equal(((1, 1), "LEAF"), (AutoPlayer.Place, GameManager.m_CurrentSelectedWord));
        Assert.True(game.Shows("Living_Room/Sofa"));
        Assert.Equal(mode == "Brickle" ? 2 : 1, Prefs.GetInt(BrickleProgression_Tavi.LevelIndexKey));
    }
}
