namespace Tavimo;

/// <summary>Fills in the labels of the pop-up that follows the last level.</summary>
public sealed class GameOverPopUpScript : Component
{
    public required GameObject m_HeadlineTxtObj;
    public required GameObject m_DescTxtObj;

    /// <summary>Writes the key's text into every label on or below the object.</summary>
    public void SetButtonTxt(GameObject labelObject, string key)
    {
        var text = TavimoLanguageScript.Instance.GetTextAccordingToLanguage(key);
        foreach (var label in labelObject.AllInChildren<TextMesh>(includeInactive: true))
        {
            label.Text = text;
        }
    }

    protected override void OnFirstFrame()
    {
        SetButtonTxt(m_HeadlineTxtObj, "GAME_OVER_POPUP_TITLE_TXT");
        SetButtonTxt(m_DescTxtObj, "GAME_OVER_POPUP_DESCRIPTION_TXT");
    }
}
