using TVM.Core.Currency;
using TVM.Generic;

namespace Tavimo;

// The room-complete pop-up and its coins.
public sealed partial class RoomsManager
{
    private const string TapTargetName = "TapToContinueMethod";
    private const int roomLayerValue = TavimoVariables.RoomPopUpLayerValue;

    public required GameObject m_RoomCompletePopUp_Background;
    public required GameObject m_RoomCompletePopUp_Glow;
    public required GameObject m_RoomCompletePopUp_Banner;
    public required SpriteView m_RoomCompletePopUp_BannerText;
    public required TextMesh m_RoomCompletePopUp_BannerTextTmProComponentObj;
    public required GameObject m_RoomCompletePopUp_CoinsClaimText;
    public required TextMesh m_RoomCompletePopUp_CoinsClaimTextRef;
    public required GameObject m_RoomCompletePopUp_RewardedCoinsButtonObj;
    public required TextMesh m_RoomCompletePopUp_RewardedCoinsButtonObjRef;

    /// <summary>Has a collider, and as its children the plain, the Arabic and the Telugu label.</summary>
    public required GameObject m_RoomCompletePopUp_TapTextObj;

    /// <summary>Pinned over the video button on the screen's canvas: where the video's coins set out.</summary>
    public required GameObject m_RoomCompletePopUp_RewardedCoinsStartObj;

    /// <summary>Carries the special object's picture from the video button into the room.</summary>
    public required GameObject m_RoomCompletePopUp_ObjectRef;

    /// <summary>Set when the pop-up opens; the level-complete tiles clear it.</summary>
    public static bool m_IsRoomCompleted { get; set; }

    public bool m_RoomCompletePopUpIsActive { get; private set; }

    private bool WaitsForTheTap => m_RoomCompletePopUpIsActive && m_RoomCompletePopUp_TapTextObj.ActiveSelf;

    public static void SetRoomCompletedValueToFalse() => m_IsRoomCompleted = false;

    public void RoomCompletePopUp(int DelayTime)
    {
        if (!m_RoomCompletePopUpIsActive)
        {
            m_IsRoomCompleted = m_RoomCompletePopUpIsActive = true;
            _ = Celebrate(DelayTime);
        }
    }

    public void SetRoomLayerValue(GameObject room) => RoomScript.RaiseSortingOrders(room.Children, roomLayerValue);

    public void DisableRoomPopUpMethod(GameObject hit)
    {
        if (hit.Name == TapTargetName && WaitsForTheTap)
        {
            TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_ButtonClipSfx, 0);
            CoinsScript.coinsScrInstance.ActivateAndAnimateCoins(hit, true, PayOwedCoins, 0);
            ClosePopUp();
        }
    }

    /// <summary>The video button: more coins, and the level's special object if it has one.</summary>
    public void RoomCompletedRewardAdsMethod() => TavimoServices.DisplayRewardedVideoAd("", () => _ = RewardVideo());

    protected override void OnWake()
    {
        var language = TavimoLanguageScript.Instance;
        var (picture, title) = (m_RoomCompletePopUp_BannerText, m_RoomCompletePopUp_BannerTextTmProComponentObj);
        picture.Sprite = language.GetAssetsSpriteAccordingToLanguage("room completed!");
        picture.GameObject.Scaled(title.LocalBounds.Width / picture.Size.X);
        title.Text = language.GetTextAccordingToLanguage("ROOM_COMPLETE_TXT");
        title.Enabled = TavimoVariables.CurrentSelectedUiLanguagesType == UiLanguageTextRendererEnum.UseTextComponent;
        picture.Enabled = !title.Enabled;
        m_RoomCompletePopUp_CoinsClaimTextRef.Text = $"x {TavimoVariables.RoomCompletionRewardValue}";
        m_RoomCompletePopUp_RewardedCoinsButtonObjRef.Text =
            $"x {TavimoVariables.RoomCompletionRewardingVideo_RewardingValue}";
        var labels = m_RoomCompletePopUp_TapTextObj.Children;
        LabelVariants.ShowOne(labels[0], labels[1], labels[2]).Get<TextMesh>().Text =
            language.GetTextAccordingToLanguage("TAP_CONTINUE_TXT");
    }

    // Runs when the flying coin arrives, or when the screen next opens if it never did.
    private static void PayOwedCoins()
    {
        if (TavimoPlayerPerfs.RoomCoinsOwed > 0)
        {
            CoinsScript.coinsScrInstance.SetCoinRewards(TavimoPlayerPerfs.RoomCoinsOwed);
            TavimoPlayerPerfs.RoomCoinsOwed = 0;
        }
    }

    private async Routine Celebrate(int delayMilliseconds)
    {
        await Wait.Milliseconds(delayMilliseconds);
        var room = m_CurrentRoomObjRef;
        TVMSoundsMasterScript.SetAndPlayAudioClip(TVMSoundsMasterScript.m_RoomCompleteSfx, 0);

        // Faded in: the backdrop is opaque and fills the screen, so switched on at once it would flash over the game.
        _ = FadeInRoomObjects(m_RoomCompletePopUp_Background);
        EnableORDisableRoomGrassObject(room, false);
        SetRoomLayerValue(room);
        await _animations.MoveObjUsingAnimation_Local(
            room, room.Get<RoomScript>().RoomCompletePosition.WithZ(), 1, Ease.OutQuart);

        // A damaged room's walls and grass have no words of their own.
        Mend(room.Children[0]);
        Mend(room.Children[0].Children[0]);
        m_RoomCompletePopUp_Banner.SetActive(true);
        m_RoomCompletePopUp_Glow.SetActive(true);
        m_RoomCompletePopUp_CoinsClaimText.At(-0.35f, -2.889f).SetActive(true);
        await _animations.ScaleObjUsingAnimation(
            room, room.LocalScale.X + (Screen.IsLandscape ? 0 : 0.1f), 0.2f, Ease.OutSine);

        SaveCompletion();
        m_RoomCompleteTapToContinueAction?.Invoke();
        m_RoomCompletePopUp_TapTextObj.SetActive(true);
        m_RoomCompletePopUp_RewardedCoinsButtonObj.At(0, -3.757f)
            .SetActive(TavimoVariables.ActivateRewardingVideoButtonInRoomCompletePopUp);
        Log.Guard(() => CustomScreenShot.ScreenShotInstance?.Capture());
    }

    // One frame saves the next level and the coins together: closing earlier replays the pop-up, and later does not.
    private void SaveCompletion()
    {
        GameManager.GM_Instance.IncreamentAndSaveLevelIndex();
        LevelFileReaderScript.m_LevelFileReaderInstance.IncrementNextLevelIndex();
        TavimoPlayerPerfs.RoomCoinsOwed =
            Saturating.Add(TavimoPlayerPerfs.RoomCoinsOwed, TavimoVariables.RoomCompletionRewardValue);
        LC_RoomProgressionScript.StoreCompletion(m_CurrentRoom, roomIndexNum);
        LC_RoomProgressionScript.m_EnableSettingTheHexRoomCountValue = true;
    }

    private void ClosePopUp()
    {
        m_RoomCompletePopUpIsActive = false;

        // Back among the game screen's layers, so that the messages shown while it leaves are seen above it.
        RoomScript.RaiseSortingOrders(m_CurrentRoomObjRef.Children, -roomLayerValue);
        _objects.EnableOrDisableObjsInAList(
            [
                m_RoomCompletePopUp_TapTextObj, m_RoomCompletePopUp_Banner, m_RoomCompletePopUp_Glow,
                m_RoomCompletePopUp_CoinsClaimText, m_RoomCompletePopUp_RewardedCoinsButtonObj,
                m_RoomCompletePopUp_Background,
            ],
            false);
        m_RoomDisableCompletionAction?.Invoke();
    }

    private async Routine RewardVideo()
    {
        if (!WaitsForTheTap)
        {
            return;
        }

        TavimoPlayerPerfs.RoomCoinsOwed = Saturating.Add(
            TavimoPlayerPerfs.RoomCoinsOwed, TavimoVariables.RoomCompletionRewardingVideo_RewardingValue);
        m_RoomCompletePopUp_TapTextObj.SetActive(false);
        if (LevelFileReaderScript.m_DoesThisRoomHasSpecialObjs)
        {
            m_CurrentRoomPartToReval = LevelFileReaderScript.m_SpecialObjName;
            await FlyFromVideoButton(PartNamed(m_CurrentRoomPartToReval));
        }

        CoinsScript.coinsScrInstance.ActivateAndAnimateCoins(
            m_RoomCompletePopUp_RewardedCoinsStartObj, false, PayOwedCoins, 0);
        ClosePopUp();
    }

    private async Routine FlyFromVideoButton(GameObject part)
    {
        var (copy, view) = (m_RoomCompletePopUp_ObjectRef, part.Get<SpriteView>());
        copy.Get<SpriteView>().Sprite = view.Sprite;
        _transforms.SetObjPosition(copy, m_RoomCompletePopUp_RewardedCoinsButtonObj.Position);
        copy.SetParent(part);
        view.Enabled = false;
        part.SetActive(true);
        copy.SetActive(true);
        _ = _animations.ScaleObjUsingAnimation(copy, 1, 0.75f, Ease.OutQuint);
        await _animations.MoveObjUsingAnimation_Local(copy, Vector3.Zero, 0.75f, Ease.OutQuint);

        copy.SetActive(false);
        copy.SetParent(GameObject);
        EnableRoomChildObj(part, true);
    }
}
