namespace Tavimo;

/// <summary>Where the row of stars stands in one language.</summary>
public sealed record StarVariablesClass(SelectedLanguageEnum currentLanguage, Vector3 starPosition)
{
    public string currentLanguageString => currentLanguage.ToString();
}
