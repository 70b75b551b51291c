namespace Tavimo;

/// <summary>The game screen's input gate, which the swipe and the buttons ask before they act.</summary>
public sealed class PlayerInputScript : Component
{
    /// <summary>Null in a scene that has no gate.</summary>
    public static PlayerInputScript? m_PlayerInputInstance { get; private set; }

    private static bool PuzzleIsMoving =>
        CircleScript.m_CircleScriptInstance is { m_IsLettersDoneAnimating: true }
        || ShufflePowerUpScript.m_ShufflePowerUpActive
        || WordBoxScript.m_IsWordBoxesDoneAnimating;

    private static bool PopUpIsOpen =>
        RoomsManager.m_RoomManagerInstance is { m_RoomCompletePopUpIsActive: true }
        || BonusPopUpScript.BonusPopUpActive
        || LocationCompleteScript.m_LocationCompleteSceneActive
        || InterstitialAdsPopUpScript.m_InterstitialAdsPopUpIsActive
        || TVMSettingsPanelScript.m_IsSettingsPopUpActive
        || BonusWordPopUpScript.m_BonusWordPopActive
        || RoomObjectPopUpScript.m_RoomObjectPopUpActive
        || RateUsPopUpScript.m_RateUsPopupInstance is { m_RateUsPopUpActive: true }
        || RewardedVideoPopUpScript.m_RewardedVideoPopUpActive
        || FreeCoinsPopUpScript.m_FreeCoinsPopUpActive;

    /// <summary>Whether the player may act right now. Without a connection they may not.</summary>
    public bool EnablePlayerInteraction() =>
        !PuzzleIsMoving && !PopUpIsOpen && InternetScript.IsInternetConnectionActive;

    protected override void OnEnable() => m_PlayerInputInstance = this;

    protected override void OnDestroy()
    {
        if (m_PlayerInputInstance == this)
        {
            m_PlayerInputInstance = null;
        }
    }
}
