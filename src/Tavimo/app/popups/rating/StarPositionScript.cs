namespace Tavimo;

/// <summary>
/// Places the row of stars for the current language. After Spanish, languages keep the layout's place.
/// </summary>
public sealed class StarPositionScript : Component
{
    /// <summary>In the order of <see cref="SelectedLanguageEnum"/>.</summary>
    public required StarVariablesClass[] languagePositionSettings;

    public void SettingStarPosition(SelectedLanguageEnum language)
    {
        if (language is >= SelectedLanguageEnum.Telugu and <= SelectedLanguageEnum.Spanish)
        {
            GameObject.Rect.AnchoredPosition = languagePositionSettings[(int)language].starPosition.XY();
        }
    }

    protected override void OnFirstFrame() =>
        SettingStarPosition(LanguageSwitchManager.LanguageSwitchManagerInstance.currentSelectedPlayer);
}
