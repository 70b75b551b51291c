namespace Tavimo.Tests;

/// <summary>Takes the word search's place with a puzzle that is solved the moment the player turns to it.</summary>
public sealed class StandInMode : GameMode, IPuzzleSolver
{
    private RoomClass? _part;

    public TavimoModes Mode => TavimoModes.sorvik;

    public static void Install(GameRun game, AutoPlayer player)
    {
        var standIn = new StandInMode();
        player.Use(standIn);
        game.AfterFrame += () =>
        {
            if (AutoPlayer.IsOnGameScreen
                && GameModesManagerScript.gameModeInstance is var modes
                && modes.AvailableGameModes[0].m_GameMode != standIn)
            {
                modes.AvailableGameModes = [new Mode(standIn.Mode, standIn), .. modes.AvailableGameModes];
            }
        };
    }

    public override void EnableGameModeObjects(bool Value)
    {
        if (Value)
        {
            Assert.Null(_part);
            Assert.Equal(Mode, GameManager.GM_Instance.CurrentPart!.m_GameMode);
            Assert.False(GameManager.GM_Instance.m_CircleLettersObj.ActiveSelf);
        }

        _part = Value ? GameManager.GM_Instance.CurrentPart : null;
    }

    public void Move(GameRun game, RoomClass part)
    {
        if (part == _part)
        {
            // Twice, as a second match during a puzzle's ending would.
            GameManager.GM_Instance.CompleteCurrentPart();
            GameManager.GM_Instance.CompleteCurrentPart();
        }
    }
}
