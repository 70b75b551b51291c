using Tavimo;

namespace Sorvik_Tavi;

/// <summary>Holds the word search's alphabets.</summary>
public sealed class SorvikLanguageFactory_Tavi : Component
{
    public required List<SorvikLanguageClass> SorvikLanguageFactory;

    public static SorvikLanguageFactory_Tavi SorvikLanguageFactoryInstance { get; private set; } = null!;

    /// <summary>The current language's alphabet, which lasts as long as the game screen.</summary>
    public SorvikAlphabet Current =>
        field ??= EntryOf(LanguageSwitchManager.LanguageSwitchManagerInstance.currentSelectedPlayer).ToAlphabet();

    public string GetLetters(SelectedLanguageEnum language) => EntryOf(language).Letters;

    protected override void OnWake() => SorvikLanguageFactoryInstance = this;

    private SorvikLanguageClass EntryOf(SelectedLanguageEnum language) =>
        SorvikLanguageFactory.First(entry => entry.Language == language);
}
