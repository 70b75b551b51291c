namespace Tavimo;

/// <summary>A mode's request to reveal a part; <see cref="GameManager.CompleteCurrentPart"/> fills it in.</summary>
/// <param name="WordRef">The word just solved, which may bring a free object with it.</param>
/// <param name="Value">Whether the part is drawn once it has landed.</param>
/// <param name="CallBack">Runs after the reveal, unless the level ends or the mode is the letter circle.</param>
public delegate void RoomPartSolved(
    string RoomName,
    string WordRef,
    string GameObjName,
    string ObjName,
    bool Value,
    bool DoesThisRoomObjectHasOptions,
    string Option1Value,
    string Option2Value,
    string Option3Value,
    string Option4Value,
    string UnlockForOption1,
    string UnlockForOption2,
    string UnlockForOption3,
    string UnlockForOption4,
    GameObject RoomHighlighterObjectRef,
    Action? CallBack);
