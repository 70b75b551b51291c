namespace Tavimo;

/// <summary>The kinds of sprite button.</summary>
public enum ButtonsEnum
{
    PopupHomeButton,
    BackButton,
    SettingsButton,
    BonusButton,
    ClaimButton,
    TwoX_ClaimButton,
}
