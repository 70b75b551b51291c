namespace Tavimo;

// A solved part's way into the room.
public sealed partial class RoomsManager
{
    private const float FadeInSeconds = 0.45f;

    /// <summary>A reveal is under way.</summary>
    public bool m_EnablingRoomPartActive { get; private set; }

    /// <summary>
    /// The flight of the part being revealed has landed; a second landing does nothing. The end of the reveal clears
    /// it in the modes that hand back, and the letter circle's next correct word in the circle.
    /// </summary>
    public bool setOnce { get; set; }

    /// <inheritdoc cref="RoomPartSolved"/>
    public void EnableRoomPartsMethod(
        string RoomName, string WordRef, string GameObjName, string ObjName, bool Value,
        bool DoesThisRoomObjectHasOptions,
        string Option1Value, string Option2Value, string Option3Value, string Option4Value,
        string UnlockForOption1, string UnlockForOption2, string UnlockForOption3, string UnlockForOption4,
        GameObject RoomHighlighterObjectRef, Action? CallBack)
    {
        m_EnablingRoomPartActive = true;
        Log.Info($"Revealing {ObjName}");

        // Each reveal lands once. Cleared here as well, since a circle's part may be followed by another mode's,
        // with no correct word of the circle between them to clear it.
        setOnce = false;
        (string, string)[] options =
        [
            (Option1Value, UnlockForOption1), (Option2Value, UnlockForOption2),
            (Option3Value, UnlockForOption3), (Option4Value, UnlockForOption4),
        ];

        // A quick player can solve a room's first part while the room before it is still leaving.
        Wait.Until(() => !IsChangingRooms).Then(TakeOff);

        void TakeOff() => RoomPartsMovementScript.m_RoomPartsAction?.Invoke(new RoomPartFlight(
            RoomName, PartNamed(ObjName), m_CurrentRoomPartsIndexNum, DoesThisRoomObjectHasOptions, options, Land));

        void Land()
        {
            if (setOnce)
            {
                return;
            }

            setOnce = true;
            EnableRoomChildObj(PartNamed(ObjName), Value);
            RoomHighlighterObjectRef.SetActive(false);
            RevealFreeObjMethod(WordRef).Then(() => EndReveal(CallBack));
        }
    }

    /// <summary>Puts a part in the room for good, mended if the room is damaged.</summary>
    public void EnableRoomChildObj(GameObject part, bool Value)
    {
        Mend(part);
        part.Get<SpriteView>().Enabled = Value;
        part.SetActive(true);
        _objects.EnableOrDisableAllChildObjs(part, true);
        TavimoPlayerPerfs.SaveUnlockedRoomPartValue(m_CurrentRoom, part.Name);
        SaveRevealedCount();
    }

    /// <summary>Fades in the object that comes with a word, if there is one.</summary>
    public async Routine RevealFreeObjMethod(string WordRef)
    {
        var gift = GameManager.GM_Instance.Level?.m_RevealFreeObjAfterSolvingWords
            .Find(gift => gift.m_RevealFreeObjAfterSolvingTheWord == WordRef);
        if (gift is not null && PartNamed(gift.m_RevealFreeObjName) is var part && !IsUnlocked(part))
        {
            await FadeInRoomObjects(part);
            EnableRoomChildObj(part, true);
        }
    }

    public Tween FadeInRoomObjects(GameObject part)
    {
        _objects.EnableOrDisableGameObj(part, true);
        TavimoGameObjScript.SetSpriteOpacity(part, 0);
        return TavimoGameObjScript.SetSpriteOpacityUsingDoTween(part, 1, FadeInSeconds, Ease.InSine);
    }

    private static void Mend(GameObject piece)
    {
        if (piece.Find<RoomPartsDamageScript>() is { } damage)
        {
            piece.Get<SpriteView>().Sprite = damage.m_NonDamagedRoomPartSprite;
        }
    }

    private void EndReveal(Action? callback)
    {
        m_EnablingRoomPartActive = false;
        var game = GameManager.GM_Instance;
        if (game.m_CurrentGameMode == TavimoModes.Default)
        {
            GameManager.m_WMRevelNextWordAction?.Invoke();
            return;
        }

        setOnce = false;
        if (game.CurrentPart is null)
        {
            game.FinishLevel();
        }
        else
        {
            callback?.Invoke();
        }
    }
}
