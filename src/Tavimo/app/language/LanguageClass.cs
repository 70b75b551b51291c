namespace Tavimo;

/// <summary>A button of the language pop-up and the <see cref="SelectedLanguageEnum"/> name it stands for.</summary>
public sealed record LanguageClass(string languageName, GameObject language);
