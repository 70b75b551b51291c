using TVM.Core.LevelComplete;

namespace Tavimo;

/// <summary>
/// One room's tile: locked, filling with colour as the room is furnished, or showing the finished room's sticker.
/// </summary>
public sealed class LC_RoomScript : Component
{
    private const float ProgressionIncrementValue = TavimoVariables.LevelCompleteRoomProgressionSpeed;

    /// <summary>The room's walls and floor, which the overlay pales.</summary>
    public required Image Shell;
    public required GameObject m_OpacityLayerObj;

    /// <summary>The same walls and floor above the overlay, in full colour up to the furnished share.</summary>
    public required GameObject m_MaskGameObj;
    public required GameObject m_FinalLayerObj;

    /// <summary>It stands on a plate, its parent, which shows only while there is a text.</summary>
    public required TextMesh m_ProgressionText;

    /// <summary>The mark of a finished room.</summary>
    public required GameObject Tick;

    public Sprite? m_LivingRoomSticker;

    /// <summary>The tile's place and size in the layout; the place is taken again when the tiles line up.</summary>
    public Vector3 m_ThisTransformDefLocalPosition { get; set; }

    public Vector3 m_ThisTransformDefLocalScale { get; private set; }

    private float currentProgressionValue;
    private Action? actionCallBack;
    private float FinalProgressionValue;

    public bool doneUnlockingRoomCompletely { get; private set; }

    private Image Fill => m_MaskGameObj.Get<Image>();

    /// <summary>Draws the walls and floor of the room that has landed here in the room's stead.</summary>
    public void TakeOverShell(SpriteView shell)
    {
        foreach (var copy in new[] { Shell, Fill })
        {
            copy.Sprite = shell.Sprite;
            copy.GameObject.Position = shell.GameObject.Position;
            copy.GameObject.Rect.Size = shell.Bounds.Size / copy.GameObject.WorldScale.XY();
        }
    }

    /// <summary>Counts up to the current room's share, and calls back when there is nothing more to show.</summary>
    public void ActivateTheProgress(Action? done)
    {
        var rooms = RoomsManager.m_RoomManagerInstance;
        var total = rooms.m_CurrentObjectTotalParts;

        // A room whose levels are over is full, even if the table never asked for some of its parts.
        var current = GameManager.GM_Instance.activateNewRoom ? total : rooms.m_CurrentRoomPartsIndexNum;
        actionCallBack = done;
        UpdateTheProgression(total, current, 500).Then(Conclude);
    }

    public Routine UpdateTheProgression(float total, float current, int milliseconds) =>
        CountUp(current / total, Wait.Milliseconds(milliseconds));

    public Routine UpdateTheProgression_webgl(float total, float current, float seconds) =>
        CountUp(current / total, Wait.Seconds(seconds));

    public void SetTheFinalSticker()
    {
        doneUnlockingRoomCompletely = true;
        m_FinalLayerObj.Get<Image>().Sprite = m_LivingRoomSticker;
        m_FinalLayerObj.SetActive(true);
        MarkAsFinished();
    }

    public void ResetTheRoom()
    {
        doneUnlockingRoomCompletely = false;
        (currentProgressionValue, FinalProgressionValue) = (0, 0);
        (Shell.Sprite, Fill.Sprite) = (null, null);
        GameObject.Get<SpriteView>().Enabled = false;
        m_FinalLayerObj.SetActive(false);
        m_OpacityLayerObj.SetActive(false);
        Tick.SetActive(false);
        SetProgressionTextToNull();
        ResetMasking();
    }

    public void SetProgressionTextToNull() => ShowText("");

    public void ResetMasking() => Fill.FillAmount = 0;

    public void EnableOpacityGame() => m_OpacityLayerObj.SetActive(FinalProgressionValue > 0);

    public void SetSpriteOpacity(GameObject node, float opacity) =>
        node.Get<Visual>().TweenAlpha(opacity, 1, Ease.OutSine);

    // Shows at once what the tile showed when it was last seen; the count of this showing starts from there.
    protected override void OnEnable()
    {
        if (currentProgressionValue >= 1)
        {
            currentProgressionValue = 0;
        }

        if (doneUnlockingRoomCompletely)
        {
            SetTheFinalSticker();
            return;
        }

        var share = FinalProgressionValue;
        Fill.FillAmount = share;
        ShowText(share > 0 ? $"{MathF.Round(share * 100)}%" : "");
        m_OpacityLayerObj.SetActive(false);
        m_OpacityLayerObj.Get<Visual>().Alpha = 1 - share;
    }

    protected override void OnFirstFrame() =>
        (m_ThisTransformDefLocalPosition, m_ThisTransformDefLocalScale) = (GameObject.LocalPosition, GameObject.LocalScale);

    protected override void OnDisable() => m_OpacityLayerObj.SetActive(false);

    private async Routine CountUp(float share, Wait pause)
    {
        await pause;
        FinalProgressionValue = Math.Clamp(share, 0, 1);
        _ = Fill.TweenFill(FinalProgressionValue, 0.5f, Ease.OutSine);
        EnableOpacityGame();
        SetSpriteOpacity(m_OpacityLayerObj, 1 - FinalProgressionValue);
        TVMSoundsMasterScript.SetAndPlayAudioClip_UsingAudioSource2("LevelBarFill", 0);
        do
        {
            await Wait.NextFrame();
            var next = currentProgressionValue + ProgressionIncrementValue;
            currentProgressionValue = Math.Min(next, FinalProgressionValue);
            ShowText($"{MathF.Round(currentProgressionValue * 100)}%");
        }
        while (currentProgressionValue < FinalProgressionValue);
    }

    private void Conclude()
    {
        var done = actionCallBack;
        if (FinalProgressionValue < 1)
        {
            done?.Invoke();
            return;
        }

        var rooms = RoomsManager.m_RoomManagerInstance;
        doneUnlockingRoomCompletely = true;
        CallAfter(0.4f, MarkAsFinished);
        LC_RoomProgressionScript.m_RoomCompletedAction?.Invoke(rooms.m_CurrentRoom, rooms.roomIndexNum);
        var isLocationsLast = LC_RoomProgressionScript.m_TotalNoOfObjsGeneratedInLastLocation
            == LC_RoomProgressionScript.m_RoomCompletedIndex + 1;
        if (!RoomsManager.m_IsRoomCompleted || !isLocationsLast)
        {
            done?.Invoke();
            return;
        }

        LC_Manager.m_LCManagerInstance.EnableOrDisableGravelSpriteAndLocationObj(false);
        GameManager.GM_Instance.m_LocationCompleteObj.SetActive(true);
        LocationCompleteScript.LocationCompleteScrInstance.EnableLocationCompleteScene(1000, () =>
        {
            done?.Invoke();
            RoomsManager.SetRoomCompletedValueToFalse();
        });
    }

    private void MarkAsFinished()
    {
        GameObject.Get<SpriteView>().Enabled = true;
        Tick.SetActive(true);
        SetProgressionTextToNull();
    }

    private void ShowText(string text)
    {
        m_ProgressionText.Text = text;
        m_ProgressionText.GameObject.Parent!.SetActive(text.Length > 0);
    }
}
