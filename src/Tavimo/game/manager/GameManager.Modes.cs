namespace Tavimo;

// Starting each room part in its mode, and taking over again when it is solved.
public sealed partial class GameManager
{
    private const int SwitchOnMilliseconds = 100;

    private RoomClass? _startedPart;
    private bool _circleIsOn;

    public TavimoModes m_CurrentGameMode { get; private set; }

    /// <summary>The mode that was switched on last.</summary>
    public TavimoModes lastGameMode { get; private set; }

    /// <summary>
    /// A part that counts as solved and has yet to fly into the room, while its mode plays its own ending.
    /// </summary>
    public RoomClass? SolvedPart { get; private set; }

    /// <summary>
    /// All that a mode has to call when its puzzle is solved. Saves the progress and flies the part into the room;
    /// the next part, or the level's ending, follows by itself. A second call during the flight does nothing.
    /// </summary>
    public void CompleteCurrentPart()
    {
        SolveCurrentPart();
        if (SolvedPart is not { } part)
        {
            return;
        }

        SolvedPart = null;
        RaiseReveal(part, m_CurrentGameMode == TavimoModes.Default ? null : ActivateNextGameMode);
    }

    /// <summary>
    /// Counts the current part as solved at once, for a mode that plays an ending of its own before
    /// <see cref="CompleteCurrentPart"/>: leaving or closing the game during that ending keeps the part.
    /// </summary>
    public void SolveCurrentPart()
    {
        if (SolvedPart is not null || CurrentPart is not { } part || m_RoomManagerScriptRef.m_EnablingRoomPartActive)
        {
            return;
        }

        // Saved before the flight, so closing mid-way loses nothing.
        SolvedPart = part;
        SavedPlace.Save(Level, currentRoomPartIndex + 1, word: 0);
        EnableTopButtons(false);
    }

    /// <summary>Has the room reveal a part, and saves nothing.</summary>
    public void RaiseReveal(RoomClass part, Action? done)
    {
        var rooms = m_RoomManagerScriptRef;
        rooms.m_CurrentRoomPartToReval = part.m_ObjectName;
        m_RoomPartsRevealingBackgroundObj.SetActive(true);

        // The word as the table spells it, since that is how a free object names the word that it comes with.
        RoomsManager.m_RoomPartsEoD_Action?.Invoke(
            rooms.m_CurrentRoomName, part.Words[^1].Text, rooms.m_CurrentRoom, part.m_ObjectName, true,
            part.m_DoesOptionsExistForThisRoomObject, part.m_Option1, part.m_Option2, part.m_Option3, part.m_Option4,
            part.m_UnlockForOption1, part.m_UnlockForOption2, part.m_UnlockForOption3, part.m_UnlockForOption4,
            m_RoomPartsRevealingBackgroundObj, done);
    }

    /// <summary>The hand-back of every mode but the letter circle, which goes on by itself.</summary>
    public void ActivateNextGameMode()
    {
        if (m_CurrentGameMode != TavimoModes.Default)
        {
            StartCurrentPart();
        }
    }

    /// <summary>The mode in which the current part is to be played.</summary>
    public TavimoModes GetCurrentGameMode() => ModeOf(CurrentPart);

    public void ActivateGameMode(TavimoModes mode, bool on, Action? done = null) =>
        Wait.Milliseconds(on ? SwitchOnMilliseconds : 0).Then(() =>
        {
            _circleIsOn = mode == TavimoModes.Default ? on : _circleIsOn;
            GameModesManagerScript.gameModeInstance.ActivateGameMode(mode, on, done);
        });

    public void DisableCurrentActiveGameMode() => ActivateGameMode(lastGameMode, false);

    private static TavimoModes ModeOf(RoomClass? part) =>
        part is not null && SDKIDs.CurrentTavimoGameMode == TavimoGameMode.SubGameModes
            ? part.m_GameMode
            : TavimoModes.Default;

    // Every way to a part leads through here: opening the screen, a solved part and a new level.
    private void StartCurrentPart()
    {
        if (CurrentPart is not { } part)
        {
            CloseWithoutAPart();
            return;
        }

        if (part == _startedPart)
        {
            return;
        }

        _startedPart = part;
        EnableTopButtons(true);
        var mode = GetCurrentGameMode();
        if (mode == TavimoModes.Default && _circleIsOn)
        {
            ChooseCurrentWord();
            return;
        }

        DisableCurrentActiveGameMode();
        m_CurrentGameMode = lastGameMode = mode;
        (_word, m_LastSelectedWord, m_FoundCorrectWord) = (null, "", false);
        ActivateGameMode(mode, true, ChooseCurrentWord);
    }

    private void CloseWithoutAPart()
    {
        if (Level is not null && !PlaysPrompts)
        {
            // The game was closed between a level's last part and its ending, or the level has only free objects.
            EnableTopButtons(false);
            Wait.Until(() => !m_RoomManagerScriptRef.IsChangingRooms && !_levelIsSlidingIn).Then(FinishLevel);
        }
        else if (Level is null && (PlaysPrompts || !m_RoomManagerScriptRef.IsChangingRooms))
        {
            GameOverPopUpMethod();
        }
    }
}
