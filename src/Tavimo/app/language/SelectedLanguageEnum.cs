namespace Tavimo;

/// <summary>
/// The game's languages. Member names are saved and appear in resource paths, so they must not change.
/// </summary>
public enum SelectedLanguageEnum
{
    Telugu,
    English,
    Hindi,
    Bengali,
    Tamil,
    Russian,
    Portuguese,
    Spanish,
    Indonesian,
    Arabic,
}
