using TVM.Core.PopUps;

namespace Tavimo;

/// <summary>
/// Offers a solved part's other looks beside its own: the part's copy settles in the first slot, the others slide in
/// with their prices, and choosing one sends the copy on to the room.
/// </summary>
public sealed class RoomObjectPopUpScript : PopUp
{
    public const string PicturesFolder = "RoomObjectsOptions/Rooms/";

    private const int HideMilliseconds = 500;

    /// <summary>The largest that a look is drawn in its slot, in the slot's units.</summary>
    private const float LookSize = 0.9f;

    /// <summary>Asks for the pop-up, with the flying copy of the part and the four options.</summary>
    public static Action<GameObject, (string Image, string Price)[]>? m_RoomObjPopUpAction;

    /// <summary>The slot of this index was chosen.</summary>
    public static Action<int>? m_ClaimButtonAction;

    /// <summary>The input gate is closed while it is set.</summary>
    public static bool m_RoomObjectPopUpActive;

    public required GameObject m_RoomObject_BG;
    public required GameObject m_RoomObject_PopUpBG;

    /// <summary>The part's own look, then its options 1 to 4.</summary>
    public required List<RoomObjectOptionsClass> m_RoomObjectsOptionsList;

    /// <summary>The slot of the part's own look.</summary>
    public int optionOneIndex;

    public GameObject? currentSelectedOptionsObj;
    public GameObject? currentSilhuouteeObj;
    public GameObject? currentImageObj;
    public int TotalNoOfOptionsToEnable;

    private RoomObjectOptionsClass Default => m_RoomObjectsOptionsList[optionOneIndex];

    /// <summary>Five slots with all four looks, four with the first three, three with the first two, else none.</summary>
    public static int SlotsFor(IReadOnlyList<string> images) =>
        images.All(image => image != "") ? 5
        : images.Take(3).All(image => image != "") ? 4
        : images.Take(2).All(image => image != "") ? 3
        : 0;

    public void ActivateThePopUp(GameObject copy, (string Image, string Price)[] options)
    {
        m_RoomObjectPopUpActive = true;
        m_RoomObject_BG.SetActive(true);
        m_RoomObject_PopUpBG.SetActive(true);
        currentSelectedOptionsObj = copy;
        (currentSilhuouteeObj, currentImageObj) = (Default.m_RoOptionSilhoutteObjRef, Default.m_RoOptionMainImageObjRef);
        var sprite = copy.Get<SpriteView>().Sprite;
        Show(Default, sprite);

        // The part's own look is always there to take.
        Default.Option.SetPrice("");
        currentImageObj.SetActive(false);

        TotalNoOfOptionsToEnable = SlotsFor([.. options.Select(option => option.Image)]);
        for (var index = 0; index < TotalNoOfOptionsToEnable; index++)
        {
            var slot = m_RoomObjectsOptionsList[index];
            slot.Option.SetObjectPositionAndScale(TotalNoOfOptionsToEnable);
            slot.m_RoOptionSilhoutteObjRef.SetActive(true);
            slot.m_RoOptionMainImageObjRef.SetActive(index != 0);
            slot.m_RoOptionGameObjParentRef.SetActive(index != 0);
        }

        foreach (var (index, slot) in m_RoomObjectsOptionsList.Index().Skip(1))
        {
            var (image, price) = options.ElementAtOrDefault(index - 1);
            slot.Option.SetPrice(price ?? "");
            var picture = image is null or "" ? null : Resources.LoadSprite(PicturesFolder + image);
            Show(slot, picture);
        }

        Default.Option.m_AnimationCompletedAction = SettleTheCopy;
        Default.m_RoOptionGameObjParentRef.SetActive(true);
    }

    /// <summary>Hides the chosen slot a moment after the choice.</summary>
    public async Routine DeActivatingTheSelectedObj(int index)
    {
        await Wait.Milliseconds(HideMilliseconds);
        m_RoomObjectsOptionsList[index].m_RoOptionGameObjParentRef.SetActive(false);
    }

    public void DeActivateThePopUp(Action closed)
    {
        m_RoomObjectsOptionsList.ForEach(slot => slot.Option.DeActivateTheOption());
        closed();
    }

    public override void CloseButtonMethod() { }

    public override void PopupButtonMethod() { }

    protected override void OnEnable()
    {
        m_RoomObjPopUpAction += ActivateThePopUp;
        m_ClaimButtonAction += Hide;
    }

    protected override void OnDisable()
    {
        m_RoomObjPopUpAction -= ActivateThePopUp;
        m_ClaimButtonAction -= Hide;
    }

    private void Hide(int index) => _ = DeActivatingTheSelectedObj(index);

    // Looks come in every size, so each is drawn to fit its slot.
    private static void Show(RoomObjectOptionsClass slot, Sprite? look)
    {
        slot.m_RoOptionSilhoutteSpriteObjRef.Sprite = slot.m_RoOptionImageSpriteObjRef.Sprite = look;
        var size = look is null ? 0 : Math.Max(look.WorldSize.X, look.WorldSize.Y);
        var scale = size > 0 ? LookSize / size : 1;
        slot.m_RoOptionSilhoutteObjRef.LocalScale = slot.m_RoOptionMainImageObjRef.LocalScale = new Vector3(scale, scale, 1);
    }

    // The part's own look: its copy settles into the first slot, and then the others join it.
    private void SettleTheCopy(Action showButton)
    {
        var copy = currentSelectedOptionsObj!;
        copy.SetParent(currentSilhuouteeObj);
        _ = copy.TweenScale(1, 1, Ease.OutQuint);
        copy.TweenLocalPosition(Vector3.Zero, 1, Ease.OutQuart).Calling(() => CallAfter(0.5f, () =>
        {
            currentImageObj!.SetActive(true);
            m_RoomObjectsOptionsList.Skip(1).Take(TotalNoOfOptionsToEnable - 1).ToList()
                .ForEach(slot => slot.m_RoOptionGameObjParentRef.SetActive(true));
            showButton();
        }));
    }
}
