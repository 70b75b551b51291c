/*
 * Takes a flight through a static action, dresses the single copy as the part, grows it and moves
 * it to the part's place, then parks it and reports the arrival. Without options the travel starts
 * by timer; with them the copy is handed to the pop-up, and the travel waits for the player's
 * claim. The copy, the current flight and the options flag are shared by these steps, so one
 * flight must end before the next begins.
 */
namespace Tavimo;

/// <summary>The reveal's animation: a copy of the part grows over the puzzle and travels to its place.</summary>
public sealed class RoomPartsMovementScript : Component
{
    private const float GrowSeconds = 0.7f;
    private const float ShrinkSeconds = 1.3f;
    private const float MoveDelaySeconds = 0.275f;

    public static Action<RoomPartFlight>? m_RoomPartsAction;

    /// <summary>The copy. Between reveals it waits, unseen, under <see cref="m_DefaultParentTransform"/>.</summary>
    public required GameObject m_AnimationRoomObjRef;
    public required GameObject m_DefaultParentTransform;
    public required float m_AnimationDuration;
    public Curve? m_ObjMovementCurve;

    /// <summary>Where the player picks one of a part's looks, if the game offers that.</summary>
    public GameObject? m_RoomPartsOptionsPopUpObjRef;

    private readonly TVMObjectMovment _movement = new();
    private RoomPartFlight? _flight;
    private Vector3 startPosition;
    private bool isOptionsPopUpActive;

    private GameObject Copy => m_AnimationRoomObjRef;

    public void SetRoomPartsDetailsAndActivateAnimation(RoomPartFlight flight)
    {
        _flight = flight;
        isOptionsPopUpActive = TavimoVariables.ActivateRoomObjectsVarientsPopUp
            && flight.HasOptions
            && m_RoomPartsOptionsPopUpObjRef is not null;
        // Switched on ahead of the request sent after the growth, so that the pop-up has
        // subscribed by then.
        m_RoomPartsOptionsPopUpObjRef?.SetActive(isOptionsPopUpActive);
        SetRoomParts(flight);
        _ = ActivateAnimationScaleMethod(flight);
    }

    public void ActivateMovmentAnimation() => _ = Travel();

    /// <summary>Sends the copy on from the slot of the look that the player chose.</summary>
    public void ProceedAfterClaimingTheObject(int option)
    {
        var popUp = m_RoomPartsOptionsPopUpObjRef!.Get<RoomObjectPopUpScript>();
        var slot = popUp.m_RoomObjectsOptionsList[option];
        // Option 0 leaves the copy where it is; any other option first puts it in the chosen slot,
        // so that it sets out from there.
        if (option != 0)
        {
            Copy.SetParent(slot.m_RoOptionSilhoutteObjRef);
            (Copy.LocalPosition, Copy.LocalScale) = (Vector3.Zero, Vector3.One);
        }

        // The copy has to leave the slot before the silhouette is hidden, or it would vanish with
        // its parent.
        Copy.SetParent(_flight!.Part);
        slot.m_RoOptionSilhoutteObjRef.SetActive(false);
        slot.m_RoOptionMainImageObjRef.SetActive(false);
        popUp.DeActivateThePopUp(() => CallAfter(0.8f, () =>
        {
            popUp.m_RoomObject_BG.SetActive(false);
            popUp.m_RoomObject_PopUpBG.SetActive(false);
            RoomObjectPopUpScript.m_RoomObjectPopUpActive = false;
            ActivateMovmentAnimation();
        }));
    }

    protected override void OnEnable()
    {
        m_RoomPartsAction += SetRoomPartsDetailsAndActivateAnimation;
        RoomObjectPopUpScript.m_ClaimButtonAction += ProceedAfterClaimingTheObject;
    }

    protected override void OnDisable()
    {
        m_RoomPartsAction -= SetRoomPartsDetailsAndActivateAnimation;
        RoomObjectPopUpScript.m_ClaimButtonAction -= ProceedAfterClaimingTheObject;
    }

    protected override void OnFirstFrame() => Rest();

    // A damaged part stays in view until its mended copy lands on it.
    private void SetRoomParts(RoomPartFlight flight)
    {
        var (view, damaged) = (flight.Part.Get<SpriteView>(), RoomsManager.IsDamaged(flight.RoomName));
        Copy.Get<SpriteView>().Sprite =
            damaged ? flight.Part.Get<RoomPartsDamageScript>().m_NonDamagedRoomPartSprite : view.Sprite;
        view.Enabled = damaged;
        // The part's object must be active even when its own view is disabled, because the copy
        // becomes its child.
        flight.Part.SetActive(true);
        Copy.SetParent(flight.Part);
        Copy.LocalScale = Vector3.Zero;
        // Read after the reparenting, since the travel runs in the part's local space, where zero
        // is the landing place.
        startPosition = Copy.LocalPosition with { Z = 0 };
    }

    private async Routine ActivateAnimationScaleMethod(RoomPartFlight flight)
    {
        if (!isOptionsPopUpActive)
        {
            // The timer starts before the growth is awaited, so the two overlap: travel begins at
            // 0.275 s, growth ends at 0.7 s and the shrinking lasts until about 2 s.
            CallAfter(MoveDelaySeconds, ActivateMovmentAnimation);
        }

        // A room's first parts are its large ones.
        await Copy.TweenScale(flight.RevealedCount < 3 ? 1.4f : 1.9f, GrowSeconds, Ease.OutSine);
        if (isOptionsPopUpActive)
        {
            RoomObjectPopUpScript.m_RoomObjPopUpAction?.Invoke(Copy, flight.Options);
        }
        else
        {
            _ = Copy.TweenScale(1, ShrinkSeconds, Ease.OutSine);
        }
    }

    private async Routine Travel()
    {
        // The claimed copy stands at its slot, so it first returns to the start position. The
        // scaling is not awaited and runs on into the travel, 1.5 s against 0.75 s.
        if (isOptionsPopUpActive)
        {
            _ = Copy.TweenScale(1, 1.5f, Ease.OutSine);
            await Copy.TweenLocalPosition(startPosition, 0.75f, Ease.OutSine);
        }

        await Tween.Value(GameObject, 0, 1, m_AnimationDuration, Ease.Linear, time =>
            _movement.MoveGameObjInLocal(Copy, startPosition, Vector3.Zero, time, m_ObjMovementCurve));
        // The copy is parked before the callback, so whatever the arrival sets off finds it free.
        Rest();
        _flight!.Arrived();
    }

    private void Rest()
    {
        // Running tweens are stopped first, as an unfinished scaling would overwrite the zero
        // scale set below.
        Tween.Kill(Copy);
        Copy.SetParent(m_DefaultParentTransform);
        (Copy.LocalPosition, Copy.LocalScale) = (Vector3.Zero, Vector3.Zero);
        Copy.Get<SpriteView>().Sprite = null;
    }
}
